using BenchmarkDotNet.Running;
using Store.Bench;

if (SqliteCli.Path == null)
{
    Console.WriteLine("Store benchmark skipped: the sqlite3 command-line tool is not on PATH (apt-get install -y sqlite3).");
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(NewGameFillBenchmarks).Assembly).Run(args);
