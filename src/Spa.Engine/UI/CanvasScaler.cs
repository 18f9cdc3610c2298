namespace Spa.Engine.UI;

/// <summary>Scales its canvas with the screen: scale factor = screen height / reference height.</summary>
public sealed class CanvasScaler : Component
{
    public float ReferenceHeight { get; set; } = 720;

    public float ScaleFactor => ReferenceHeight > 0 ? World.Current.Ui.ScreenSize.Y / ReferenceHeight : 1;
}
