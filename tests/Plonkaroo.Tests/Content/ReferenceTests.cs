/*
 * Checks that names used by the game lead to something, in two ways. One test walks three data
 * singletons through Members, which spreads their public members by reflection, then builds or
 * resolves each reference it gets. The other scans the source text for quoted keys and looks them
 * up in the language files. Both gather their failures in a list and assert on it at the end, so
 * one run shows them together. The constructor starts a game before the tests read any data, and
 * listens to faults until Dispose.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>Everything that the records, the templates and the code ask for by name is there.</summary>
public sealed partial class ReferenceTests : IDisposable
{
    private readonly Driver _game = new();
    /// <summary>
    /// Filled by the Faults.Reported event and only ever appended to, so a position in it can mark
    /// where the faults of one template begin.
    /// </summary>
    private readonly List<string> _faults = [];

    public ReferenceTests()
    {
        _game.StartFrom();
        // Subscribed after the start, so that faults reported while the game starts do not land in
        // the list.
        Faults.Reported += _faults.Add;
    }

    public void Dispose()
    {
        // The event belongs to no instance: a handler left on it would keep this object alive and
        // go on collecting during later tests.
        Faults.Reported -= _faults.Add;
        _game.Dispose();
    }

    [Fact]
    public void EveryRecordNamesATemplateSpriteAndSoundThatExists()
    {
        List<string> missing = [];
        foreach (var record in new object?[] { DataMain.instance, DataCore.instance, DataAudio.instance })
        {
            Assert.NotNull(record);
            foreach (var (name, value) in Members(record))
            {
                switch (value)
                {
                    // A null has no type of its own at run time, so the declared type that Members
                    // passes along decides. A null Material matches no case and goes unreported.
                    case null when name.Type != typeof(Material):
                        missing.Add($"{record.GetType().Name}.{name.Text} is not filled in");
                        break;
                    case Template template:
                        // Faults reach the test through the event during Build. With 3 in the list
                        // before and 5 after, Skip(3) picks the 2 that belong to this template.
                        int before = _faults.Count;
                        template.Build();
                        missing.AddRange(_faults.Skip(before).Select(fault => $"{record.GetType().Name}.{name.Text} ({template.Name}): {fault}"));
                        break;
                    case SpriteRef sprite when sprite.Sprite is null:
                        missing.Add($"{record.GetType().Name}.{name.Text}: no sprite {sprite.Key}");
                        break;
                    case AtlasRef atlas when atlas.Atlas is null:
                        missing.Add($"{record.GetType().Name}.{name.Text}: no atlas {atlas.Key}");
                        break;
                }
            }
        }

        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    [Fact]
    public void EveryTextKeyInTheCodeIsInEveryLanguage()
    {
        string root = RepositoryRoot();
        string[] sources = ["src/Plonkaroo", "src/Plonkaroo.Content"];
        var used = sources
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, line, number: index + 1)))
            .SelectMany(place => TextKey().Matches(place.line).Select(match => (key: match.Groups[1].Value, place)))
            .Where(found => !NotAKey().IsMatch(found.key))
            .ToList();
        // A wrong folder or a pattern that matches nothing would leave nothing to look up, and the
        // test would pass without checking a key.
        Assert.NotEmpty(used);

        // The joke language says the English texts its own way, so it has only a few of its own.
        foreach (string language in new[] { "en", "fr" })
        {
            // The limit of 2 keeps a " = " inside the text out of the way: "a.b = x = y" gives the
            // key "a.b". Lines without the separator give one part and are dropped.
            var keys = Directory.EnumerateFiles(Assets.PathOf($"text/{language}"))
                .SelectMany(File.ReadLines)
                .Select(line => line.Split(" = ", 2))
                .Where(pair => pair.Length == 2)
                .Select(pair => pair[0].Trim())
                .ToHashSet();
            // A key may also be the shared end of a pair: "internet.required" passes if both
            // "msg.internet.required" and "title.internet.required" are there. One of the two is
            // not enough.
            var missing = used
                .Where(found => !keys.Contains(found.key) && !(keys.Contains($"msg.{found.key}") && keys.Contains($"title.{found.key}")))
                .Select(found => $"{Path.GetRelativePath(root, found.place.file)}:{found.place.number}: no \"{found.key}\" in {language}")
                .Distinct()
                .ToList();
            Assert.True(missing.Count == 0, string.Join('\n', missing));
        }
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test binaries until one holds the solution file. Parent is
        // null at the root of the drive, which ends the loop with the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Plonkaroo.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }

    /// <summary>
    /// The records' members, arrays and maps spread out, each with the type it was declared with. A material left out is the
    /// default one, and the sounds by index only repeat the named ones.
    /// </summary>
    private static IEnumerable<((string Text, Type Type) Name, object? Value)> Members(object record)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var fields = record.GetType().GetFields(Public).Select(field => (field.Name, Type: field.FieldType, Value: field.GetValue(record)));
        // Indexers are left out because GetValue without arguments throws on them.
        var properties = record.GetType().GetProperties(Public)
            .Where(property => property.GetIndexParameters().Length == 0 && property.Name != nameof(DataAudio.bySoundIndex))
            .Select(property => (property.Name, Type: property.PropertyType, Value: property.GetValue(record)));
        foreach (var (name, type, value) in fields.Concat(properties))
        {
            switch (value)
            {
                // Has to come before the IEnumerable case, since a string is also a sequence and
                // would be spread into its characters.
                case string or ValueType:
                    break;
                // Also ahead of IEnumerable, which a dictionary implements too. Values are passed
                // on as declared Template, so a null one is reported under its key.
                case System.Collections.IDictionary map:
                    foreach (System.Collections.DictionaryEntry entry in map)
                        yield return (($"{name}[{entry.Key}]", typeof(Template)), entry.Value);
                    break;
                case System.Collections.IEnumerable items:
                    // Only an array type has an element type. Other sequences fall back to object,
                    // so a null in them is reported, whereas a null in a Material array is not.
                    int index = 0;
                    foreach (object? item in items)
                        yield return (($"{name}[{index++}]", type.GetElementType() ?? typeof(object)), item);
                    break;
                default:
                    // Nulls end up here too, as no type pattern matches them. Unwrapping Nullable
                    // lets the caller compare the plain type.
                    yield return ((name, Nullable.GetUnderlyingType(type) ?? type), value);
                    break;
            }
        }
    }

    /// <summary>
    /// A key needs a dot and lower-case parts: "shop.title" matches, "shop" and "Shop.title" do
    /// not. A key put together at run time, such as "msg.{name}", does not match either and so is
    /// not checked.
    /// </summary>
    [GeneratedRegex("\"([a-z]+(?:\\.[a-z0-9_]+)+)\"")]
    private static partial Regex TextKey();

    /// <summary>File names, package names and catalogue ids look like keys but are not.</summary>
    [GeneratedRegex(@"^(com|plonkaroo)\.|\.(json|txt|png|svg|wav|spriteatlas)$")]
    private static partial Regex NotAKey();
}
