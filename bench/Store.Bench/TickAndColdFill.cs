/*
 * Times the data store with a stopwatch and prints the results. Tick fills one store per content
 * size, then repeats the same mix of reads and writes with indexes off and on, unbatched and
 * batched. ColdFill times the first fill of a process, so each measurement needs a new process.
 * Both use OneTick as their load and work in a temporary folder with a unique name, which is
 * removed at the end even if a step throws.
 */
using System.Diagnostics;
using System.Globalization;
using ContentImport.Bench;
using Engine.Core;
using Vka.Model;
using Vka.Store;

namespace Store.Bench;

/// <summary>
/// "--tick": the worst frame of a 20-second tick of the session's rule queries and writes (alive
/// suspects, group counts, messages, countries; behaviour, location and resource writes), on the
/// packaged content and on 10,000 and 40,000 persons; with the writes batched or one transaction
/// each, with or without the lookup indexes. "--cold-fill [--warm-up]": one new-game fill of the
/// packaged content in this fresh process, after the warm-up or without it, then the first two
/// ticks (batched) and a second fill.
/// </summary>
public static class TickAndColdFill
{
    public static int Tick()
    {
        Console.WriteLine($"| {"content",-16} | {"writes",-8} | {"indexes",-7} | {"median",7} | {"worst",7} |");
        Console.WriteLine("|------------------|----------|---------|---------|---------|");
        // A count of 0 selects the packaged content; other counts are the size of a generated one.
        foreach (var (name, persons) in new[] { ("packaged", 0), ("10,000 persons", 10_000), ("40,000 persons", 40_000) })
        {
            string work = Path.Combine(Path.GetTempPath(), "vka-tick-bench-" + Guid.NewGuid().ToString("N"));
            try
            {
                string content = persons == 0 ? Paths.PackagedContent : Synthetic(Path.Combine(work, "content"), persons);
                using var host = new HeadlessHost(new HostOptions { ContentRoot = content, DataFolder = Path.Combine(work, "data"), LogToFile = false });
                // The store is created separately and passed to the repository, because switching
                // the indexes needs direct access to it.
                var store = new QzDataStoreHelper("tick.db");
                var repository = new QzSqLiteRepository(store, QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath,
                    QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
                repository.InitData();
                // The four cases share one filled store, so later cases run on rows that earlier
                // ones have changed.
                foreach (bool indexes in new[] { false, true })
                {
                    SetIndexes(store, indexes);
                    foreach (bool batched in new[] { false, true })
                    {
                        var times = new List<double>();
                        for (int i = 0; i < 12; i++)
                        {
                            var watch = Stopwatch.StartNew();
                            if (batched) repository.RunBatch(() => OneTick(repository, i));
                            else OneTick(repository, i);
                            times.Add(watch.Elapsed.TotalMilliseconds);
                        }
                        times.Sort();
                        // Of the twelve sorted times, index 6, the upper of the two middle ones,
                        // is printed as the median and the last as the worst.
                        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                            $"| {name,-16} | {(batched ? "batched" : "each"),-8} | {(indexes ? "yes" : "no"),-7} | {times[times.Count / 2],7:F2} | {times[^1],7:F2} |"));
                    }
                }
            }
            finally
            {
                // The host is declared inside the try block, so it is already disposed when its
                // folder is deleted. The check covers a failure before the folder was created.
                if (Directory.Exists(work)) Directory.Delete(work, true);
            }
        }
        return 0;
    }

    // The rules' reads and writes of one tick.
    private static void OneTick(QzSqLiteRepository repository, int round)
    {
        var alive = repository.GetAliveSuspects();
        repository.MembersCount();
        repository.GetAllMessages();
        var countries = repository.GetAllCountries(3);
        // At most 20 persons are touched, and none when nobody is alive, so the modulo below is
        // not reached with a count of zero.
        for (int k = 0; k < Math.Min(20, alive.Count); k++)
        {
            // Spreads the picks and shifts them each round: with 1,000 alive, round 0 takes 0,
            // 101, 202 and so on, round 1 takes 37, 138, 239.
            var person = alive[(round * 37 + k * 101) % alive.Count];
            // Wraps from 99 to 0, so the value written differs from the one read.
            person.motivation = (person.motivation + 1) % 100;
            repository.UpdateBehavior(person);
            // Writes back the location the person already has, or 0 if there is none.
            repository.SetLastActualLocation(person.id, person.lastKnownLocation?.id ?? 0);
            repository.GetSuspectById(person.id, 2);
        }
        foreach (var country in countries.Take(10)) repository.UpdateCountryDangerLevel(country.code, round % 2 == 0 ? 1 : -1);
    }

    /// <summary>
    /// Dropping needs the index name, which is read from the create statement as the sixth word: in
    /// CREATE INDEX IF NOT EXISTS name, the name has position 5 counted from 0. The statements must
    /// keep that form with single spaces.
    /// </summary>
    private static void SetIndexes(QzDataStoreHelper store, bool on)
    {
        if (on) store.AddLookupIndexes();
        else
            foreach (var create in QzDataStoreHelper.LookupIndexes)
                store.ExecuteDDL("DROP INDEX IF EXISTS " + create.Split(' ')[5] + ";");
    }

    /// <summary>
    /// The generated content lacks the name and portrait pools, so the packaged ones are copied in.
    /// This has to follow Write, which creates the Data folder, and the root must be new, because
    /// File.Copy throws if the target exists.
    /// </summary>
    private static string Synthetic(string root, int persons)
    {
        LargeContent.Write(root, persons);
        foreach (var pool in new[] { "names.json", "portraits.json" })
            File.Copy(Path.Combine(Paths.PackagedContent, "Data", pool), Path.Combine(root, "Data", pool));
        return root;
    }

    public static int ColdFill(bool warmUp)
    {
        string work = Path.Combine(Path.GetTempPath(), "vka-cold-fill-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var host = new HeadlessHost(new HostOptions { ContentRoot = Paths.PackagedContent, DataFolder = Path.Combine(work, "data"), LogToFile = false });
            var warm = Stopwatch.StartNew();
            if (warmUp)
            {
                // Prime runs on this thread while the started task goes on; waiting for the task
                // keeps its work out of the fill time measured next.
                var task = QzStoreWarmUp.Start();
                QzStoreWarmUp.Prime();
                task.Wait();
            }
            double warmMs = warm.Elapsed.TotalMilliseconds;
            // The cold time includes constructing the repository, while the second fill reuses it
            // and times InitData alone.
            var watch = Stopwatch.StartNew();
            var repository = new QzSqLiteRepository("cold.db", QzJSONInputParser.MainContentPath, QzJSONInputParser.TimelinePath,
                QzJSONInputParser.PortraitsPath, QzJSONInputParser.NamesPath);
            repository.InitData();
            double cold = watch.Elapsed.TotalMilliseconds;
            // The two ticks are kept apart instead of being summarised, so that the cost of the
            // first one shows.
            var ticks = new double[2];
            for (int i = 0; i < ticks.Length; i++)
            {
                watch.Restart();
                repository.RunBatch(() => OneTick(repository, i));
                ticks[i] = watch.Elapsed.TotalMilliseconds;
            }
            watch.Restart();
            repository.InitData();
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"cold fill {(warmUp ? $"after a warm-up of {warmMs:F0} ms (worker thread)" : "without warm-up")}: {cold:F1} ms; a second fill: {watch.Elapsed.TotalMilliseconds:F1} ms; first tick {ticks[0]:F1} ms, second {ticks[1]:F1} ms"));
            return 0;
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, true);
        }
    }
}
