/*
 * Checks the static Device facade against the HeadlessDevice behind it, which records requests so
 * that tests can read them back. A test creates a world or host first, because the facade forwards
 * to the device of the current one, then calls the facade and inspects the device. The link test
 * also reads the world's error log, since a refused address is reported there and not thrown.
 */
namespace Spa.Engine.Tests.Devices;

[Collection(HostCollection.Name)]
public class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/spa?x=1", "https://example.com/spa?x=1")]
    [InlineData("http://example.com", "http://example.com/")]
    [InlineData("HTTPS://Example.com/a", "https://example.com/a")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:someone@example.com", null)]
    [InlineData("example.com", null)]
    [InlineData("/usr/bin/calc", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void OpenUrlPassesOnlyAbsoluteWebLinks(string? url, string? opened)
    {
        using var w = new TestWorld();
        var device = (HeadlessDevice)w.World.Device;

        Device.OpenUrl(url);

        if (opened is null)
        {
            Assert.Empty(device.OpenedUrls);
            Assert.Single(w.Logs.Errors);
        }
        else
        {
            Assert.Equal([opened], device.OpenedUrls);
            Assert.Empty(w.Logs.Errors);
        }
    }

    [Fact]
    public void TheFacadeRecordsRequestsOnTheHeadlessDevice()
    {
        using var w = new TestWorld();
        var device = (HeadlessDevice)w.World.Device;

        Device.Vibrate();
        Device.Vibrate();
        Device.Quit();
        Device.TargetFrameRate = 30;
        Device.CursorLocked = true;

        Assert.Equal((2, 1, 30, true), (device.Vibrations, device.QuitRequests, device.TargetFrameRate, device.CursorLocked));
        Assert.Equal(("1.0", 60, 1280, 720), (Device.Version, Device.RefreshRate, Device.ScreenWidth, Device.ScreenHeight));
    }

    [Fact]
    public void RefreshRateIsTheNumeratorOfTheReportedRatio()
    {
        var device = new HeadlessDevice { RefreshRate = new RefreshRate(60000, 1001) };
        using var host = new EngineHost(new WorldServices { Scenes = new SceneCatalog(), Device = device });

        // The whole-number property gives the numerator alone, 60000; the real rate is 60000 /
        // 1001, about 59.94 Hz.
        Assert.Equal(60000, Device.RefreshRate);
        Assert.Equal(59.94, Device.RefreshRateRatio.Hertz, 2);
    }
}
