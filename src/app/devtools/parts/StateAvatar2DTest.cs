using MorrowGate.UI.Test;
using static MorrowGate.ePartsType;

namespace MorrowGate.GameState.Test;

/// <summary>The parts browser: a plainly dressed avatar whose parts can be walked, moved and scaled. Nothing can be undone.</summary>
public sealed class StateAvatar2DTest : DeveloperState
{
    // In this order: a part put on after a type is taken off may belong to that type.
    private static readonly (long[] PutOn, ePartsType[] TakeOff)[] Dressing =
    [
        ([1, 100000, 200000, 300000, 400000], [hair_back]),
        (
            [600000, 700000, 800000],
            [acc_ear, acc_eyes, acc_face, acc_head_back, acc_head_middle, acc_head_front, acc_misc, acc_mouth, acc_neck]
        ),
    ];

    public override EGameState GameState => EGameState.Avatar2DTest;

    public override void Init(IGame iGame)
    {
        base.Init(iGame);
        iGame.SurrogateMono.StartRoutine(JobLoad());
    }

    private IEnumerator JobLoad()
    {
        yield return JobLoadAvatarData();
        // The page leads to screens that talk to the backend.
        HttpConnector.Initialize(iUI);
        Transaction.SERVER_ADDRESS = DeveloperSettings.Backend;
        StateLogo.ChooseBackend(iApp.Config!.server_info);

        var avatar = AvatarStage.Build(iGame, avatar_key: 0, style_key: 1, stored: null)!;
        foreach (var (putOn, takeOff) in Dressing)
        {
            foreach (var key in putOn.Where(key => !avatar.IsEquip(key)))
                avatar.ChangeParts(key, useSnapshot: false);
            foreach (var type in takeOff)
                avatar.RemoveParts(type, 0, useSnapshot: false);
        }
        iGame.MainCamera.Enabled = true;
        FindInScene<UI_Page_Test>().Init(avatar);
    }
}
