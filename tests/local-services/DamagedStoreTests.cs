using Dapper;
using MorrowGate.LocalServices;

namespace MorrowGate.Tests.Services;

/// <summary>A store whose first page is sound and one of whose tables is spoiled, as a failing disk leaves it.</summary>
public sealed class DamagedStoreTests : ServicesTest
{
    [Theory]
    [InlineData("accounts")]
    [InlineData("sessions")]
    public void AStoreWithASpoiledTableStopsTheStartNamed(string table)
    {
        var token = Guest().Token;
        SaveAvatar(new BackendClient(Host.Address) { Token = token });
        Stop();
        int page;
        using (var db = OpenDatabase())
        {
            db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            page = db.ExecuteScalar<int>("SELECT rootpage FROM sqlite_schema WHERE name = @table", new { table });
        }
        var path = Path.Combine(DataFolder, "services.db");
        using (var file = File.OpenWrite(path))
        {
            file.Position = (page - 1) * 4096L;
            file.Write(Enumerable.Repeat((byte)0x5A, 4096).ToArray());
        }

        List<Exception> logged = [];
        Settings = Settings with { OnError = logged.Add };
        var refusal = Record.Exception(() => Host);

        // Else the services run, and what the stored sign-in is answered shows where the damage went.
        var signIn = refusal is null
            ? (int)
                new BackendClient(Host.Address) { Token = token }
                    .Post("api/login", new { nick_nm = "mina" })
                    .StatusCode
            : 0;
        Assert.True(refusal is DataFileException, $"The start went on, and the stored sign-in was answered {signIn}.");
        var problem = (DataFileException)refusal;
        Assert.Equal((path, DataFileProblem.Unreadable), (problem.Path, problem.Problem));
    }
}
