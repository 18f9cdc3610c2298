/*
 * Checks when a running host writes changed prefs to disk. Changes go through the static Prefs,
 * and each check opens a new store on the file, so it sees only what was saved.
 */
namespace Spa.Engine.Tests.Preferences;

[Collection(HostCollection.Name)]
public class PrefsSaveScheduleTests
{
    [Fact]
    public void HostSavesAboutASecondAfterAChangeEvenWhileValuesKeepChangingAndOnDispose()
    {
        using var folder = new PrefsTestFolder();
        var world = new TestWorld(prefs: new PrefsStore(folder.Persistence()));

        Prefs.SetInt("Money", 5);
        world.RunSeconds(0.5f);
        Assert.False(File.Exists(folder.FilePath));
        world.RunSeconds(0.6f);
        Assert.Equal(5, Saved(folder).GetInt("Money"));

        // The clock writes the time of day every frame; that must not hold the save back.
        for (int frame = 1; frame <= 120; frame++)
        {
            Prefs.SetFloat("Time of day", frame);
            world.Step();
        }
        // The 120 frames last 2 s. Were the wait restarted by each write, no time of day would be
        // saved yet.
        Assert.InRange(Saved(folder).GetFloat("Time of day"), 55, 120);

        Prefs.SetString("Name", "Ada");
        world.Dispose();
        Assert.Equal("Ada", Saved(folder).GetString("Name"));
        Assert.Equal(120f, Saved(folder).GetFloat("Time of day"));
    }

    private static PrefsStore Saved(PrefsTestFolder folder) => new(folder.Persistence());
}
