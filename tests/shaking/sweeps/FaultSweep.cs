using Xunit.Abstractions;

namespace MorrowGate.Tests.Shaking;

/// <summary>
/// Plays one journey again and again, spoiling its first request, then its second, and so on to the last. Each time the
/// user must get home, must have whatever they were told they have, and must be able to make the journey after all.
/// </summary>
public abstract class FaultSweep(ITestOutputHelper output)
{
    private static readonly Dictionary<string, Fault> Faults = new()
    {
        ["dropped connection"] = Fault.Drop,
        ["lost answer"] = Fault.LoseAnswer,
        ["500"] = Fault.ServerError,
        ["garbage"] = Fault.Garbage,
        ["401"] = Fault.Unauthorized,
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void TheUserGetsAWayOnAndLosesNothing(string fault)
    {
        using var installation = new Installation(new() { ShowPromotion = false, SampleAvatars = 0 });
        var spoiled = 0;
        while (Play(installation, Faults[fault], spoiled))
            spoiled++;
        Assert.True(spoiled > 3, "The journey makes hardly any request.");
        output.WriteLine($"{spoiled} requests spoiled");
    }

    /// <summary>From the hub; it yields whenever the user has done something, true once they have been told of success.</summary>
    protected abstract IEnumerable<bool> Journey(AppDriver app);

    /// <summary>Checks what the services hold after one journey, which the user may have been told was a success.</summary>
    protected abstract void CheckAccount(BackendClient account, bool wasToldOfSuccess);

    /// <returns>False when the journey ended before that request.</returns>
    private bool Play(Installation installation, Fault fault, int request)
    {
        var name = $"user{request}";
        using var app = AppDriver.SignedIn(new() { Installation = installation, DeviceName = name }, name);
        var (account, inspector) = (app.Backend(), new Inspector(app));
        var before = app.Wire.Sent().Count;
        app.Wire.Fail("", fault, skip: request);
        try
        {
            var wasTold = Walk(app);
            inspector.Inspect();
            app.Runtime.WaitForBackground();
            var wasSpoiled = app.Wire.Sent().Count > before + request;
            app.Wire.Mend();
            inspector.FindWayHome();
            inspector.Inspect();

            CheckAccount(account, wasTold);
            if (!wasTold)
            {
                Assert.True(wasSpoiled, "The journey fails by itself.");
                Assert.True(Walk(app.User.HasToken ? app : app.SignIn(name + "b")), "A second try fails too.");
            }
            return wasSpoiled;
        }
        catch (Exception failure)
        {
            var path = app.Wire.Sent().ElementAtOrDefault(before + request)?.Address.AbsolutePath;
            throw new InvalidOperationException($"After spoiling request {request}, {path}.", failure);
        }
    }

    /// <summary>Goes on for as long as trying again is offered, and gives up at any other message.</summary>
    private bool Walk(AppDriver app)
    {
        foreach (var isDone in Journey(app))
        {
            if (isDone)
                return true;
            while (app.Shows("Retry"))
            {
                app.Tap("Retry");
                app.Settle();
            }
            if (app.Shows("popup_confirm") && app.Game.IsAnyPopupActive())
                break;
        }
        return false;
    }
}
