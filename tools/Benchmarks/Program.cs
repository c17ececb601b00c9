using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using LetterMeadow.Benchmarks;

// dotnet run -c Release --project tools/Benchmarks -- --filter '*'    times everything
// dotnet run -c Release --project tools/Benchmarks -- rates           counts how often a call of the generator finds a layout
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
