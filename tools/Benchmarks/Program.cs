using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using LetterMeadow.Benchmarks;

// dotnet run -c Release --project tools/Benchmarks -- --filter '*'    times everything
// dotnet run -c Release --project tools/Benchmarks -- rates           counts how often a call of the generator finds a layout
// dotnet run -c Release --project tools/Benchmarks -- load English    times a process's first load of a language
if (args is ["load", var language])
{
    new LanguageBenchmarks { Language = Enum.Parse<CountryType>(language) }.PrintFirstLoad();
    return;
}

if (args is ["rates"])
{
    GeneratorBenchmarks.PrintSuccessRates();
    return;
}

// In this process: the default toolchain looks for a project that is named like the assembly, and ours are not.
var config = DefaultConfig.Instance
    .AddJob(Job.ShortRun.WithIterationCount(10).WithToolchain(InProcessEmitToolchain.Instance))
    .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "reports"));
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args, config);
