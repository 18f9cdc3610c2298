namespace Spa.Desktop.Tests;

/// <summary>A test that needs a virtual display: skipped (not failed) on a machine without xvfb-run.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (!GameProcess.OnPath("xvfb-run")) Skip = "xvfb-run is not installed";
    }
}
