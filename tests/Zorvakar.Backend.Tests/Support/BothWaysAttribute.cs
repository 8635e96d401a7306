using System.Reflection;
using Xunit.Sdk;

namespace Zorvakar.Backend.Tests;

/// <summary>Runs a contract test against the embedded backend and against the server.</summary>
public sealed class BothWaysAttribute(params object[] data) : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        Enum.GetValues<WayIn>().Select(way => (object[])[way, .. data]);
}
