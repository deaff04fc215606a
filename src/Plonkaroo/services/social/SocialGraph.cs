namespace Plonkaroo;

// The replies of the social graph, named as their JSON is.

public sealed record JsonUser(string? id, string? name);

public sealed record JsonFriend(string? id, string? name);

public sealed record JsonFriends(JsonFriend?[]? data);
