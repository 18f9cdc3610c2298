namespace Spa.Engine.Devices;

/// <summary>What the game asks of the machine it runs on. The desktop implements it; tests use <see cref="HeadlessDevice"/>.</summary>
public interface IDeviceServices
{
    /// <summary>A short buzz (on the desktop, a shake of the view).</summary>
    void Vibrate();

    /// <summary>The application's version string, as shown to the player.</summary>
    string Version { get; }

    /// <summary>Opens a link in the system's browser, without a shell. Only absolute http and https links get here.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the application to close after the current frame.</summary>
    void Quit();

    /// <summary>Frames per second the loop aims at; −1 lets the platform choose.</summary>
    int TargetFrameRate { get; set; }

    RefreshRate RefreshRate { get; }
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Locked: the pointer is hidden and held at the centre, its motion read as look input.</summary>
    bool CursorLocked { get; set; }
}

/// <summary>The display's refresh rate as the platform reports it: a ratio of two unsigned integers.</summary>
public readonly record struct RefreshRate(uint Numerator, uint Denominator)
{
    public double Hertz => Denominator == 0 ? 0 : Numerator / (double)Denominator;
}
