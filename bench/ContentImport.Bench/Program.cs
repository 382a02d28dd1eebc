/*
 * Hands the command line to BenchmarkDotNet, which picks among this assembly's benchmarks.
 */
using BenchmarkDotNet.Running;

BenchmarkSwitcher.FromAssembly(typeof(ContentImport.Bench.ImportBenchmarks).Assembly).Run(args);
