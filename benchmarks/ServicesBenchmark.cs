/*
 * Times the local services on a temporary folder: starting and stopping them, then answering
 * random pages of the feed and the ranking. Fill writes the avatars straight into the database
 * between the first start and the measurements, and AnyPage sends the requests through a
 * registered client.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using MorrowGate.LocalServices;
using MorrowGate.Tests;

namespace MorrowGate.Benchmarks;

/// <summary>How fast the local services start, and answer a page of the feed or the ranking among many avatars.</summary>
internal sealed class ServicesBenchmark : Benchmark
{
    private const int Avatars = 100_000;
    private const int PageSize = 20;

    public override void Run()
    {
        var folder = Directory.CreateTempSubdirectory("services-").FullName;
        try
        {
            LocalServicesHost Start() => LocalServicesHost.Start(folder, contentFolder: folder);
            // The first start creates the tables that Fill inserts into, and is stopped before the
            // file is written from here.
            Start().Dispose();
            Fill(folder);
            Report("services start and stop", Timings.Of(() => Start().Dispose(), runs: 20, warmUp: 2).Median, "ms");

            // Disposed on leaving the try block, so before the folder is deleted.
            using var host = Start();
            var reader = new BackendClient(host.Address).Register("reader");
            Report("feed page among 100,000 avatars", AnyPage(reader, "qx/characte/authlist"));
            Report("ranking page among 100,000 avatars", AnyPage(reader, "qx/characte/authranking"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Timings AnyPage(BackendClient reader, string operation)
    {
        // A fixed seed makes both operations ask for the same sequence of pages.
        var random = new Random(1);
        return Timings.Of(
            () => reader.Ok(operation, new { page = random.Next(Avatars / PageSize) + 1, paginate = PageSize }),
            runs: 2000
        );
    }

    // Straight into the database: saving so many through the protocol would take minutes.
    private static void Fill(string dataFolder)
    {
        // Without pooling the file is closed along with the connection, so no handle lingers to
        // hinder the host or the deletion.
        using var db = new SqliteConnection($"Data Source={dataFolder}/services.db;Pooling=false");
        // One statement counts from 1 to Avatars and inserts a row for each. Likes are scattered
        // over 0 to 999, so the ranking differs from the order of insertion: avatar 2 gets 15838 %
        // 1000 = 838.
        db.Execute(
            """
            INSERT INTO accounts (key, nickname, kind, language) VALUES (1, 'owner', 0, 'en');
            WITH RECURSIVE numbers (n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < @Avatars)
            INSERT INTO avatars (account, name, style, image, part_count, likes, shown, parts)
            SELECT 1, 'No. ' || n, 1, hex(randomblob(24)), 12, n * 7919 % 1000, 1, hex(zeroblob(900)) FROM numbers
            """,
            new { Avatars }
        );
    }
}
