/*
 * Tests the opening of addresses, request timeouts and integer random ranges against the host that
 * backs the test world.
 */
namespace Brevantor.Engine.Tests.Platform;

public sealed class DeviceTests : WorldTest
{
    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("example.com; reboot", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        Assert.Equal(isOpened, Device.OpenAddress(address));
        // The host's count must agree with the returned value, so a refused address is shown not
        // to have reached the host.
        Assert.Equal(isOpened ? 1 : 0, Host.Opened.Count);
    }

    [Fact]
    public void ASilentServerTimesOutOnTheRealClock()
    {
        // The task never completes, and a scale of 0 stops scaled time, so only unscaled time can
        // end the request.
        Host.Web = _ => new TaskCompletionSource<string>().Task;
        Time.Scale = 0;
        var request = Device.Get("https://example.com", timeoutSeconds: 2);

        Run(1.9f);
        Assert.False(request.IsDone);
        Run(0.1f);

        Assert.True(request.IsDone);
        Assert.Equal((null, "The request timed out."), (request.Text, request.Error));
    }

    [Fact]
    public void IntegerRangesExcludeTheirUpperBound() =>
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => Rng.Range(2, 5)).Distinct().Order());
}
