using System.Text.Json.Nodes;
using MorrowGate.LocalServices;

namespace MorrowGate.Tests.Services;

/// <summary>A store whose first page is sound and one of whose tables is spoiled, as a failing disk leaves it.</summary>
public sealed class DamagedStoreTests : ServicesTest
{
    // The first two are checked at each start; the start meets the third as it tidies the pictures.
    [Theory]
    [InlineData("accounts")]
    [InlineData("sessions")]
    [InlineData("images")]
    public void AStoreWithASpoiledTableStopsTheStartNamedAndAsItWas(string table)
    {
        var token = Guest().Token;
        SaveAvatar(new BackendClient(Host.Address) { Token = token });
        Stop();
        var path = Path.Combine(DataFolder, "services.db");
        DataFolderDamage.SpoilTable(path, table);
        var before = DataFolderDamage.Listing(DataFolder);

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
        Assert.Equal(before, DataFolderDamage.Listing(DataFolder));
    }

    // The start does not read every table: among many avatars that would cost more than all the rest of it.
    [Fact]
    public void ASpoiledTableThatARequestMeetsIsAnsweredWithTheFileThatNoRetryMends()
    {
        List<Exception> logged = [];
        Settings = Settings with { OnError = logged.Add };
        var owner = Guest();
        SaveAvatar(owner);
        var path = Path.Combine(DataFolder, "services.db");
        DataFolderDamage.SpoilTable(path, "avatars");

        var answer = owner.Post("api/qx/charactelist");

        Assert.Equal(500, (int)answer.StatusCode);
        var body = JsonNode.Parse(answer.Content.ReadAsStream())!;
        Assert.Equal(path, (string?)body["damaged_file"]);
        Assert.Contains(path, (string?)body["message"]);
        Assert.Null(body["result"]);
        Assert.IsType<DataFileException>(Assert.Single(logged));
    }
}
