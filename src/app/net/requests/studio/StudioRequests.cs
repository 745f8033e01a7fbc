namespace MorrowGate.Message;

// The energy and the saved options of drawing jobs. The drawing itself is another service's.
// Each record's public fields are its form fields, in the order sent.

public sealed class DivorAI_UseEnergy_Req(string token) : Common_Req("divor/use", token)
{
    public int task_id;
    public int type;
}

public sealed class DivorAI_LoadData_Req(string token) : Common_Req("divor/promptlist", token)
{
    public int task_id;
}

public sealed class DivorAI_SaveData_Req(string token) : Common_Req("divor/promptsave", token)
{
    public int task_id;
    public string? property;
}
