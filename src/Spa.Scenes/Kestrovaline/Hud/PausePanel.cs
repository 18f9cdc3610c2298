/*
 * Builds the pause panel on the main canvas and stores its controls in the MainHud. Setting lays
 * out one labelled slider per row and binds it to a manager's method, while the radio marks and
 * buttons are placed along the bottom edge. No slider is given a starting value here, so the
 * managers have to bring them in line with the stored settings.
 */
using System.Globalization;
using Spa.Scenes.Art;
using Spa.Scenes.Kit;
using static Spa.Scenes.Kit.UiBuild;

namespace Spa.Scenes.Kestrovaline.Hud;

/// <summary>The pause panel: frame rate, shadows, look sensitivity, the music radio, the two volumes, the version.</summary>
public static class PausePanel
{
    /// <summary>
    /// Sets the number of track images and the place of the mute mark after them. With 4 tracks the
    /// mark would land at 310, on top of the radio button.
    /// </summary>
    public const int MusicTracks = 3;

    public static void Build(Transform canvas, MainHud main, SpaManagers managers)
    {
        var panel = MainCanvas.Panel("PausePanel", canvas, "PAUSED");
        var ui = managers.Ui;
        // Whole steps from 0 to 3 give four positions, so SetFrameRate receives a choice and not a
        // rate.
        main.FrameRateSlider = Setting(panel, "FrameRate", 0, 0, 3, true, ui, nameof(UIManager.SetFrameRate));
        main.ShadowsSlider = Setting(panel, "Shadows", 1, 0, 1, true, ui, nameof(UIManager.SetShadows));
        main.CamSensSlider = Setting(panel, "Look", 2, 5, 40, false, ui, nameof(UIManager.SetCamSensitivity));
        // The two volumes go to the sound manager and not to the UI manager, which is why Setting
        // accepts any engine object as its target.
        main.MusicSlider = Setting(panel, "Music", 3, 0, 1, false, managers.Sfx, nameof(SfxManager.SetMusicVolume));
        main.SoundSlider = Setting(panel, "Sound", 4, 0, 1, false, managers.Sfx, nameof(SfxManager.SetSoundVolume));

        // One image per track, lit while it plays; silence shows its own mark beside them.
        main.musicOptions = new Image[MusicTracks];
        for (int i = 0; i < MusicTracks; i++)
        {
            // Tracks start at 30, 100 and 170, and the mute mark follows at 240; each is 56 wide,
            // which leaves gaps of 14.
            main.musicOptions[i] = Image("Track" + i, panel, BottomLeft, new Vector2(30 + i * 70, 24), new Vector2(56, 56), Icons.Disc, Color.White);
            Label("Number", main.musicOptions[i].Transform, Center, Vector2.Zero, new Vector2(56, 56), (i + 1).ToString(CultureInfo.InvariantCulture),
                24, Palette.Charcoal).Bold = true;
        }
        main.mute = Hidden(Image("Mute", panel, BottomLeft, new Vector2(30 + MusicTracks * 70, 24), new Vector2(56, 56), Icons.Close,
            Color.White).GameObject);
        var radio = Button("RadioButton", panel, BottomLeft, new Vector2(310, 24), new Vector2(110, 56), Icons.Panel, Palette.Mint, "RADIO", 20);
        radio.OnClick.Bind(ui, nameof(UIManager.ChangeRadio));
        main.versionText = Label("VersionText", panel, BottomRight, new Vector2(-20, 90), new Vector2(160, 30), "v", 18, Palette.Steel,
            TextAlignment.MiddleRight);
        var resume = Button("ResumeButton", panel, BottomRight, new Vector2(-20, 20), new Vector2(180, 60), Icons.Panel, Palette.Teal, "RESUME");
        resume.OnClick.Bind(ui, nameof(UIManager.ResumeGame));
        var menu = Button("MenuButton", panel, TopLeft, new Vector2(16, -12), new Vector2(120, 50), Icons.Panel, Palette.Sand, "MENU", 20);
        menu.OnClick.Bind(ui, nameof(UIManager.MainMenu));
        panel.GameObject.AddComponent<CanvasGroup>();
        // Hidden only after its children are in place; the pause button on the HUD leads to it
        // through the UI manager.
        main.PausePanel = Hidden(panel.GameObject);
    }

    private static Slider Setting(Transform panel, string name, int row, float min, float max, bool whole, EngineObject target,
        string handler)
    {
        // Rows go down by 46 from -80, so row 4 sits at -264 and its label ends at -300. That is
        // where the 56 high track images begin in a panel of 380, so there is no room for a sixth
        // row.
        float y = -80 - row * 46;
        Label(name + "Label", panel, TopLeft, new Vector2(30, y), new Vector2(150, 36), name, 22, Palette.Charcoal, TextAlignment.MiddleLeft);
        // The slider is 20 high beside a label of 36, so moving it down by 8 centres it on the
        // label.
        var slider = Slider(name + "Slider", panel, TopLeft, new Vector2(190, y - 8), new Vector2(300, 20), min, max, whole);
        slider.OnValueChanged.Bind(target, handler);
        return slider;
    }
}
