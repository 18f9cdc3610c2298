/*
 * Only absolute http and https addresses count as web links, whatever their letter case; other
 * schemes, option-like text, bare host names, empty text and null are all turned down.
 */
using Spa.Desktop.Window;

namespace Spa.Desktop.Tests;

public sealed class UrlLauncherTests
{
    [Theory]
    [InlineData("https://example.org/spa?x=1", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyAbsoluteWebLinksAreHandedToTheBrowser(string? url, bool opened) => Assert.Equal(opened, UrlLauncher.IsWebLink(url));
}
