/*
 * Tests that assigning GymManager.Cash updates the transaction label, the stored pref and the
 * sound in one go, with no frame run in between.
 */
namespace Spa.Game.Tests.Gym;

[Collection(GameCollection.Name)]
public sealed class CashTests
{
    /// <summary>
    /// The text is the signed difference, so 10 to -5 reads "-15". No change counts as a gain: "+0"
    /// in green.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, "+0", false)]
    [InlineData(100f, 87.5f, "-12.5", true)]
    [InlineData(0f, 50f, "+50", false)]
    [InlineData(10f, -5f, "-15", true)]
    [InlineData(0f, 1.0000001f, "+1", false)]
    public void SettingCashShowsTheDifferenceStoresAndPlaysTheCardSound(float before, float after, string text, bool loss)
    {
        using var spa = new SpaWorld(prefs: p => p.SetFloat("GymCash", before));
        spa.World.Step();
        var label = spa.Hud.CashTransectionText;
        // Hidden so that the setter itself has to show it.
        label.GameObject.SetActive(false);
        // Counted beforehand, because the check is for exactly one more voice.
        int voices = spa.World.Audio.Voices.Count(v => v.ClipName == "cardSuccess");

        GymManager.Cash = after;

        Assert.Equal(text, label.Text);
        Assert.Equal(loss ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1), label.Color);
        Assert.True(label.GameObject.ActiveSelf);
        Assert.Equal(after, spa.World.Prefs.GetFloat("GymCash", float.NaN));
        Assert.Equal(after, GymManager.Cash);
        Assert.Equal(voices + 1, spa.World.Audio.Voices.Count(v => v.ClipName == "cardSuccess"));
    }
}
