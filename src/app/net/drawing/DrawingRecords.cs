namespace MorrowGate.DivorAI;

// The JSON bodies of the image-generation service.

/// <summary>A job: the chosen options, and the weight of each at the same index.</summary>
public sealed class Drawing_Req
{
    public string style = "";
    public string gender = "";
    public string[] template_keys = [];
    public float[] template_multipliers = [];
}

public sealed class Drawing_Ack
{
    public int id;
}

/// <summary>A job's state: "done", "waiting" or something that went wrong.</summary>
public sealed class DrawingResult_Ack
{
    public string status = "";
    public int waiting_count;
    public string[] image_urls = [];

    public bool IsDone => status == "done" && image_urls.Length > 0;
    public bool IsWaiting => status == "waiting";
}

public sealed class Upscaling_Req
{
    public string image_url = "";
}

public sealed class Upscaling_Ack
{
    public int id;
}

public sealed class UpscalingResult_Ack
{
    public string status = "";
    public string upscaled_url = "";
}

/// <summary>What the service answers with a failure. Only logged: nothing in it is relied on.</summary>
public sealed class DrawingError_Ack;
