using MorrowGate.DivorAI;

namespace MorrowGate;

/// <summary>What the studio's screens share about drawing jobs.</summary>
public static class DrawingShortcuts
{
    private const int EnergyCategory = 13;

    /// <summary>Asks how far a job is. The answer is done or waiting; for anything else it is null, and the user is told.</summary>
    public static Answer<DrawingResult_Ack?> CheckDrawing(this IGame game, int task_id)
    {
        var answer = new Answer<DrawingResult_Ack?>();
        game.GetWorld<IWorldDivorAI>().RequestDrawingResult(task_id, (_, ack) => answer.Set(Vet(ack)));
        return answer;

        DrawingResult_Ack? Vet(DrawingResult_Ack? ack)
        {
            if (ack is null || ack.IsDone || ack.IsWaiting)
                return ack;
            game.AlertDrawingDataError();
            return null;
        }
    }

    public static void AlertDrawingDataError(this IGame game) =>
        ((IGameUI)game).Alert("Divor_Data_Error", "Divor_Data_Error_Message");

    /// <summary>Says that the energy does not suffice, and leads to the energy screen on yes.</summary>
    public static void OfferEnergy(this IGame game, Action? onYes = null) =>
        ((IGameUI)game).Ask(
            "Popup_Not_Enough_Energy",
            "Popup_Not_Enough_Energy_Title",
            "Popup_cancel",
            () =>
            {
                onYes?.Invoke();
                ((IGameState)game).Push<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = EnergyCategory });
            }
        );
}
