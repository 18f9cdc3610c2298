/*
 * Kills a saving process at twelve seeded random moments, all on the same file, and checks that
 * each load finds one complete generation.
 */
using Spa.PrefsKillProbe;

namespace Spa.Engine.Tests.Preferences;

public class PrefsKillTests
{
    [Fact]
    public void KillAtAnyMomentLeavesTheFileWholeWithTheLastSavedOrTheNextGeneration()
    {
        using var folder = new PrefsTestFolder();
        var random = new Random(2027);
        for (int round = 0; round < 12; round++)
        {
            using var probe = KillProbeProcess.Start(folder.FilePath);
            // A random moment a few saves in: while the values are built, written, renamed or synced.
            probe.WaitForSaves(1 + random.Next(3));
            Thread.Sleep(random.Next(40));
            int lastReported = probe.Kill();

            var loaded = folder.Persistence().Load();

            Assert.Empty(folder.Log.Lines);
            // Checked after the load, which removes a temp file left by the kill.
            Assert.Equal(["player.json"], folder.Contents());
            int generation = loaded[Generations.GenerationKey].Int;
            // The kill can fall between a finished save and its report: after "saved 4" the file
            // may hold 4 or 5.
            Assert.InRange(generation, lastReported, lastReported + 1);
            PrefValueBits.AssertSame(Generations.Build(generation), loaded);
        }
    }
}
