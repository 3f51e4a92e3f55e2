using Brindlecot.Fuzz;

namespace Brindlecot.Tests;

/// <summary>A sample of the loaders' property tests; tools/Brindlecot.Fuzz runs 10^5 inputs of each.</summary>
public sealed class LoaderFuzzTests
{
    public static TheoryData<string> Loaders => new(LoaderFuzz.Loaders);

    [Theory]
    [MemberData(nameof(Loaders))]
    public void Outside_data_never_throws_and_reads_as_defaults(string loader) => LoaderFuzz.Run(loader, 400);
}
