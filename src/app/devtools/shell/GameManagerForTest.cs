using MorrowGate.GameState.Test;
using MorrowGate.Test;
using EName = MorrowGate.UI.UIHeader.EName;

namespace MorrowGate;

/// <summary>The application object of a developer scene. It leaves what the scene has placed as it is, and shows no toasts.</summary>
/// <param name="startTestState">The first state; null in a scene whose components run by themselves.</param>
/// <param name="furnish">Places the scene's own objects.</param>
public sealed class GameManagerForTest(EGameState? startTestState, Action<GameManager>? furnish = null) : GameManager
{
    protected override void InitializeUI()
    {
        furnish?.Invoke(this);
        BuildPanelMaps();
        AdoptPieces(EName.PAGE_PANEL);
        AdoptPieces(EName.TOP_PANEL);
    }

    protected override void InitializeState()
    {
        switch (startTestState)
        {
            case null:
                break;
            case EGameState.Init:
                ChangeState<StateInit>();
                break;
            case EGameState.UITest:
                ChangeState<StateUITest>();
                break;
            case EGameState.APITest:
                ChangeState<StateAPITest>();
                break;
            case EGameState.Avatar2DTest:
                ChangeState<StateAvatar2DTest>();
                break;
            case EGameState.ImageExport:
                ChangeStateAsync<StateImageExport>();
                break;
            default:
                throw new NotImplementedException(
                    string.Format(
                        "<color=red>지정된 GameState에 대해 구현되지 않았습니다! 확인해 주세요! : [{0}]</color>",
                        startTestState
                    )
                );
        }
    }
}
