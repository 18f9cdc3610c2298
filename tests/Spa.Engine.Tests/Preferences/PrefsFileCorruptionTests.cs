/*
 * Checks that a prefs file that cannot be read costs the player's values but not the evidence.
 * Each test puts bad content at the store's path and then builds a PrefsStore, whose constructor
 * loads the file, so the damage must be on disk first. The load moves the file aside under a new
 * name, logs an error and leaves the store empty.
 */
using System.Text;

namespace Spa.Engine.Tests.Preferences;

public class PrefsFileCorruptionTests
{
    [Theory]
    [InlineData("cut short")]
    [InlineData("garbage bytes")]
    [InlineData("empty")]
    [InlineData("not an object")]
    [InlineData("value of the wrong type")]
    [InlineData("unknown float name")]
    [InlineData("unknown format")]
    [InlineData("format as text")]
    [InlineData("bare value")]
    [InlineData("two types")]
    public void UnreadableFileIsKeptAsideWithOneErrorLineAndPlayStartsFromDefaults(string damage)
    {
        using var folder = new PrefsTestFolder();
        byte[] corrupt = Damaged(damage);
        // The bytes are kept in a variable so the file moved aside can be compared with them
        // exactly.
        File.WriteAllBytes(folder.FilePath, corrupt);

        var store = new PrefsStore(folder.Persistence());

        Assert.Empty(store.Values);
        Assert.Equal(7, store.GetInt("Money", 7));
        string aside = Assert.Single(folder.Contents());
        Assert.StartsWith("player.json.corrupt-", aside);
        Assert.Equal(corrupt, File.ReadAllBytes(Path.Combine(folder.Folder, aside)));
        string error = Assert.Single(folder.Log.Errors);
        Assert.Contains(folder.FilePath, error);
        Assert.Contains(aside, error);
        Assert.DoesNotContain('\n', error);

        // Moving the bad file away frees its path, so the next flush can create player.json.
        // Loading that must add no second error and must leave the kept file in place.
        store.SetInt("Money", 3);
        store.Flush();
        Assert.Equal(3, new PrefsStore(folder.Persistence()).GetInt("Money"));
        Assert.Equal(["player.json", aside], folder.Contents());
        Assert.Single(folder.Log.Errors);
    }

    [Fact]
    public void EachCorruptFileIsKeptUnderItsOwnName()
    {
        using var folder = new PrefsTestFolder();
        File.WriteAllText(folder.FilePath, "first");
        new PrefsStore(folder.Persistence());
        File.WriteAllText(folder.FilePath, "second");
        // Both files go aside moments apart, so a name that repeated would lose the first one.
        new PrefsStore(folder.Persistence());

        var kept = folder.Contents().Select(name => File.ReadAllText(Path.Combine(folder.Folder, name)));
        // Sorting by content keeps the check independent of how the generated names sort.
        Assert.Equal(["first", "second"], kept.Order());
        Assert.Equal(2, folder.Log.Errors.Count());
    }

    private static byte[] Damaged(string damage) => damage switch
    {
        "cut short" => WholeFile()[..^40],
        "garbage bytes" => [0x7B, 0xFF, 0xFE, 0x00, 0x9C, 0x22, 0xC3, 0x28],
        "empty" => [],
        "not an object" => Utf8("[1, 2, 3]"),
        "value of the wrong type" => Utf8("""{ "format": 1, "values": { "Money": { "int": "lots" } } }"""),
        "unknown float name" => Utf8("""{ "format": 1, "values": { "Wear": { "float": "Huge" } } }"""),
        "unknown format" => Utf8("""{ "format": 99, "values": {} }"""),
        "format as text" => Utf8("""{ "format": "1", "values": {} }"""),
        "bare value" => Utf8("""{ "format": 1, "values": { "Money": 5 } }"""),
        "two types" => Utf8("""{ "format": 1, "values": { "Money": { "int": 5, "float": 5 } } }"""),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    /// <summary>
    /// Saves through a folder of its own, so the tested folder holds only the damaged file. The
    /// bytes are read before the folder is deleted on return.
    /// </summary>
    private static byte[] WholeFile()
    {
        using var folder = new PrefsTestFolder();
        folder.Persistence().Save(new Dictionary<string, PrefValue>
        {
            ["Money"] = PrefValue.Of(120),
            ["Clock"] = PrefValue.Of(8.25f),
            ["Name"] = PrefValue.Of("Ada"),
        });
        return File.ReadAllBytes(folder.FilePath);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
