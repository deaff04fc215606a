namespace Plonkaroo.Playtest;

// Accounts, and several players on one backend. A process holds one game at a time, so they take turns.
public sealed partial class Driver
{
    /// <summary>Closes the game, and opens it on a data folder of that name, which is new the first time.</summary>
    /// <param name="link">The invitation that opens it.</param>
    public void SwitchTo(string device, string? link = null) => Restart(whileClosed: () =>
    {
        DataFolder = Directory.CreateDirectory(Path.Combine(_firstFolder, device)).FullName;
        Options = Options with
        {
            Services = Options.Services with { BackendFile = Path.Combine(_firstFolder, "backend.db"), Link = link },
        };
    });

    /// <summary>Opens the friends page, connects under a name and waits for the lists.</summary>
    public void Connect(string name)
    {
        Press("UiMenu/friends");
        Press("UiFriends/frame/connect");
        Type("NameSheet/input", name);
        Press("NameSheet/join");
        WaitForFriends();
    }

    public void WaitForFriends()
    {
        WaitFor("UiFriends/help");
        WaitUntilGone("UiFriends/waiting");
    }

    /// <summary>Types in the inputs of an account popup, in their order, in place of what they hold.</summary>
    public void FillIn(string popup, params string[] texts)
    {
        WaitFor(popup);
        foreach (var (input, text) in All($"{popup}/TextInput").ToList().Zip(texts))
        {
            input.Get<TextInput>().Text = "";
            Press(input);
            Type(text);
        }
    }
}
