/*
 * The --tick and --cold-fill runs are chosen first because they do not use the sqlite3 tool;
 * without it the other benchmarks are skipped with exit code 0.
 */
using BenchmarkDotNet.Running;
using Store.Bench;

if (args.Length > 0 && args[0] == "--tick") return TickAndColdFill.Tick();
if (args.Length > 0 && args[0] == "--cold-fill") return TickAndColdFill.ColdFill(args.Contains("--warm-up"));

if (SqliteCli.Path == null)
{
    Console.WriteLine("Store benchmark skipped: the sqlite3 command-line tool is not on PATH (apt-get install -y sqlite3).");
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(NewGameFillBenchmarks).Assembly).Run(args);
return 0;
