namespace Spa.Game;

// The short feedback shown after a wrong membership: one message and one face.
public sealed class WrongSubscriptionScreen : Component
{
    public const float ShowSeconds = 2;

    public List<string> Messages = [];
    public List<GameObject> Emojis = [];
    public Label Description = null!;

    // Draws from [0, count - 1): the last entry is never chosen unless it is the only one.
    public void ShowRandomFeedback()
    {
        Description.Text = Messages[Rng.Range(0, Messages.Count - 1)];
        foreach (var emoji in Emojis) emoji.SetActive(false);
        Emojis[Rng.Range(0, Emojis.Count - 1)].SetActive(true);
    }
}
