/*
 * Keeps the spa's name and logo in Prefs and runs the panel for changing them. The static
 * properties only read and write the stored values, so selectLogo and changeName also refresh what
 * is on screen.
 */
namespace Spa.Game;

public sealed partial class UIManager
{
    public const string GymNameKey = "GymName";
    public const string LogoKey = "Logo";
    public const float RenameFee = 5;

    public static string GymName
    {
        get => Prefs.GetString(GymNameKey, "SPA");
        set => Prefs.SetString(GymNameKey, value);
    }

    public static int GymLogo
    {
        get => Prefs.GetInt(LogoKey, 0);
        set => Prefs.SetInt(LogoKey, value);
    }

    // Each opening outside the tutorial costs the fee; closing is free.
    public void SetRenamePanel(bool status)
    {
        bool tutorial = GymManager.instance?.IsTutorial ?? false;
        if (status)
        {
            // Cash of exactly 5 is enough and leaves 0; below that the error shows and the panel
            // stays shut. During the tutorial cash is neither needed nor taken.
            if (GymManager.Cash >= RenameFee || tutorial)
            {
                if (!tutorial) GymManager.Cash = GymManager.Cash - RenameFee;
            }
            else
            {
                StartRoutine(ShowCashError());
                return;
            }
        }
        ResumeGame();
        RenameCam.SetActive(status);
        ChangePanel.SetActive(status);
        FPController.SetActive(!status);
        pauseButton.SetActive(!status);
        if (!status && tutorial) TutorialManager.instance?.Continue();
    }

    /// <summary>
    /// The index must fit both logoSelections and logoSprites. All marks are cleared first so that
    /// just the chosen one stays lit.
    /// </summary>
    public void selectLogo(int i)
    {
        GymLogo = i;
        foreach (var mark in logoSelections) mark.SetActive(false);
        logoSelections[GymLogo].SetActive(true);
        gymLogoImg.Sprite = logoSprites[GymLogo];
        MarketingManager.instance?.updateBillBoards();
    }

    public void changeName(string name)
    {
        GymName = name;
        gymNameText.Text = name;
    }
}
