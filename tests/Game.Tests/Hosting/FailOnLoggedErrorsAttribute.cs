using System.Reflection;
using Xunit.Sdk;

namespace Game.Tests.Hosting;

/// <summary>Fails every test whose hosts logged an error line it did not expect (see <see cref="TestHosts.ExpectError"/>).</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FailOnLoggedErrorsAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => TestHosts.Reset();

    public override void After(MethodInfo methodUnderTest)
    {
        var faults = TestHosts.TakeFaults();
        if (faults.Count > 0)
        {
            throw new XunitException(string.Join("\n", faults));
        }
    }
}
