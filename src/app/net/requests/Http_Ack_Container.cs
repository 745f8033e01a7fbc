namespace MorrowGate.Message;

/// <summary>An answer as it came.</summary>
/// <param name="message">The HTTP status message.</param>
public sealed record Http_Ack_Container(int statusCode, string json, string message)
{
    /// <summary>Null when the body is not JSON of that shape.</summary>
    public T? GetData<T>()
        where T : class => WireJson.Read<T>(json);

    /// <summary>The answer as an error: one with another status than 200, or with a body that cannot be read.</summary>
    public Http_Ack_Error ToError()
    {
        if (statusCode / 100 is not (4 or 5))
            return new()
            {
                result_code = statusCode,
                message = "Unknown Error!!",
                ack_message = message,
            };

        var body = GetData<Http_Ack_Error>() ?? new();
        if (body.result is null)
            return new()
            {
                result_code = statusCode,
                message = body.message,
                file = body.file,
                ack_message = message,
                damaged_file = body.damaged_file,
                full_disk_folder = body.full_disk_folder,
                unwritable_folder = body.unwritable_folder,
            };
        if (body.result.err == 0)
            return new()
            {
                result_code = statusCode,
                message = $"{message} #=> {body.message}",
                file = body.file,
            };
        (body.result_code, body.message) = (body.result.err, body.result.msg);
        return body;
    }

    // The body may hold a token.
    public override string ToString() => $"{statusCode} {message}";
}
