namespace MorrowGate.Message;

// The energy and the saved options of drawing jobs. The drawing itself is another service's.
// Members carry the server's key names.

/// <summary>The energy left after the charge, which the pipeline applies.</summary>
public sealed class DivorAI_UseEnergy_Ack : Default_Ack, IReportsBalances
{
    public int? energy;
    public long? balances_ver;

    Balances IReportsBalances.Balances => new(null, energy, null, balances_ver);
}

/// <summary>The JSON of a job's options; empty when none were saved.</summary>
public sealed class DivorAI_LoadDataStructure
{
    public string property = "";
}

public sealed class DivorAI_LoadData_Ack : Default_Ack
{
    public DivorAI_LoadDataStructure prompt = new();
}

/// <summary>The JSON in the property of a finished drawing's mail.</summary>
public sealed class DivorAI_Image_URLStructure
{
    public string[] image_urls = [];
}
