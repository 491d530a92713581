/*
 * Checks which IP addresses the web policy lets a request contact, with and without loopback
 * allowed.
 */
using System.Net;
using Engine.Services.Web;

namespace Engine.Tests.Services;

public sealed class WebAddressPolicyTests
{
    [Theory]
    [InlineData("93.184.215.14", false, true)]
    [InlineData("2606:2800:21f:cb07:6820:80da:af6b:8b2c", false, true)]
    [InlineData("172.32.0.1", false, true)]
    [InlineData("127.0.0.1", true, true)]
    [InlineData("::1", true, true)]
    [InlineData("127.0.0.2", false, false)]
    [InlineData("::1", false, false)]
    [InlineData("::ffff:127.0.0.1", false, false)]
    [InlineData("10.1.2.3", true, false)]
    [InlineData("172.31.255.255", true, false)]
    [InlineData("192.168.0.1", true, false)]
    [InlineData("169.254.1.1", true, false)]
    [InlineData("fe80::1", true, false)]
    [InlineData("fc00::1", true, false)]
    [InlineData("0.0.0.0", true, false)]
    [InlineData("::", true, false)]
    public void Only_internet_addresses_may_be_contacted_and_this_machine_only_when_allowed(string address, bool allowLoopback, bool allowed)
    {
        Assert.Equal(allowed, WebAddressPolicy.Refusal(IPAddress.Parse(address), allowLoopback) is null);
    }
}
