/*
 * Checks the ordinary and the interrupted life of a prefs file. Values go in through a store or
 * straight through the persistence, and are read back by a freshly built one, so the comparison
 * sees the disk and not memory. The log is checked too: a good load writes nothing to it, and a
 * failing save writes one error.
 */
namespace Spa.Engine.Tests.Preferences;

public class PrefsFileRoundTripTests
{
    [Fact]
    public void EveryValueComesBackExactlyAndReadsAsDefaultUnderAnotherType()
    {
        using var folder = new PrefsTestFolder();
        var written = new PrefsStore(folder.Persistence());
        written.SetInt("BillPrice 3", 40);
        written.SetInt("lowest", int.MinValue);
        written.SetInt("highest", int.MaxValue);
        written.SetFloat("  blanks around  ", float.NaN);
        // A NaN with other bits than float.NaN. The comparison is by bits, so writing all NaNs
        // alike would fail here.
        written.SetFloat("other NaN", BitConverter.Int32BitsToSingle(0x7FC00001));
        written.SetFloat("up", float.PositiveInfinity);
        written.SetFloat("down", float.NegativeInfinity);
        written.SetFloat("minus zero", -0f);
        written.SetFloat("tiny", float.Epsilon);
        written.SetFloat("huge", float.MaxValue);
        written.SetFloat("tenth", 0.1f);
        written.SetFloat("third", 1 / 3f);
        written.SetString("", "empty key");
        written.SetString("escapes", "quote \" backslash \\ line\nbreak\ttab");
        written.SetString("unicode", "Ünïcødé 日本 😀");
        written.SetString("empty", "");
        written.Flush();

        var read = new PrefsStore(folder.Persistence());

        PrefValueBits.AssertSame(written.Values, read.Values);
        // A key read as another type gives the caller's default and is not converted: 0.1 does not
        // become 0.
        Assert.Equal(-1, read.GetInt("tenth", -1));
        Assert.Equal(-1f, read.GetFloat("BillPrice 3", -1f));
        Assert.Equal("none", read.GetString("highest", "none"));
        Assert.Equal(0, read.GetInt("unicode"));
        Assert.Empty(folder.Log.Lines);
        Assert.Equal(["player.json"], folder.Contents());
    }

    [Fact]
    public void TempFileLeftByAnInterruptedSaveIsIgnoredAndRemoved()
    {
        using var folder = new PrefsTestFolder();
        var values = new Dictionary<string, PrefValue> { ["Money"] = PrefValue.Of(12) };
        folder.Persistence().Save(values);
        // Half a document under the temp name, next to a whole player.json. The load must read the
        // latter and delete the former.
        File.WriteAllText(folder.FilePath + ".tmp", "{ \"format\": 1, \"val");

        var loaded = folder.Persistence().Load();

        PrefValueBits.AssertSame(values, loaded);
        Assert.Equal(["player.json"], folder.Contents());
        Assert.Empty(folder.Log.Lines);
    }

    [Fact]
    public void SavesThatCannotBeWrittenAreReportedOnceAndNeverThrow()
    {
        using var folder = new PrefsTestFolder();
        // A plain file stands where the path needs a folder, so each flush fails.
        string blocker = Path.Combine(folder.Folder, "not a folder");
        File.WriteAllText(blocker, "");
        var store = new PrefsStore(new FilePrefsPersistence(Path.Combine(blocker, "player.json"), folder.Log));

        store.SetInt("Money", 1);
        store.Flush();
        store.SetInt("Money", 2);
        store.Flush();

        // Two flushes failed but one error is logged, and the store still holds the newer value,
        // 2.
        string error = Assert.Single(folder.Log.Errors);
        Assert.Contains(Path.Combine(blocker, "player.json"), error);
        Assert.Equal(2, store.GetInt("Money"));
    }
}
