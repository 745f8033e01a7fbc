using MorrowGate.DivorAI;

namespace MorrowGate;

/// <summary>The client of the image-generation service. On a failure it tells the user itself, and the answer is null.</summary>
public interface IWorldDivorAI
{
    void RequestDrawing(Drawing_Req reqData, Action<eResultCode, Drawing_Ack?> onResult);

    void RequestDrawingResult(int id, Action<eResultCode, DrawingResult_Ack?> onResult);

    void RequestUpscaling(Upscaling_Req reqData, Action<eResultCode, Upscaling_Ack?> onResult);

    void RequestUpscalingResult(int id, Action<eResultCode, UpscalingResult_Ack?> onResult);
}
