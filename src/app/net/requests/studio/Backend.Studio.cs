namespace MorrowGate;

// The energy and the saved options of drawing jobs. The drawing itself is another service's.
public sealed partial class Backend
{
    public void ReqDivorAI_UseEnergy(
        int task_id,
        int type,
        Action<DivorAI_UseEnergy_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new DivorAI_UseEnergy_Req(Token) { task_id = task_id, type = type }, onResultHandler, onErrorHandler);

    public void ReqDivorAI_LoadData(
        int task_id,
        Action<DivorAI_LoadData_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new DivorAI_LoadData_Req(Token) { task_id = task_id }, onResultHandler, onErrorHandler);

    public void ReqDivorAI_SaveData(
        int task_id,
        string property,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new DivorAI_SaveData_Req(Token) { task_id = task_id, property = property },
            onResultHandler,
            onErrorHandler
        );
}
