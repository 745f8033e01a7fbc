namespace MorrowGate.GameState;

// The undo history lasts as long as the state, so the avatar and the page reach it through the state.
public sealed partial class StateAvatarMaking : IUndoHistoryOwner
{
    private readonly CareTaker undoCareTaker = new();

    CareTaker IUndoHistoryOwner.UndoHistory => undoCareTaker;
}
