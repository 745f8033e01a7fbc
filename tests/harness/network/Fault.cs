using System.Net;
using System.Text;

namespace MorrowGate.Tests;

/// <summary>What becomes of a request in place of its normal answer.</summary>
/// <param name="answer">Gets a way to send the request on to the services, which it need not use.</param>
public sealed class Fault(Func<Func<Task<HttpResponseMessage>>, Task<HttpResponseMessage>> answer)
{
    private Func<SentRequest, bool> meets = _ => true;

    /// <summary>The connection fails before the services hear of the request.</summary>
    public static readonly Fault Drop = new(_ => throw new HttpRequestException("The connection was dropped."));

    /// <summary>The services carry the request out, and the connection fails before their answer arrives.</summary>
    public static readonly Fault LoseAnswer = new(async send =>
    {
        (await send()).Dispose();
        throw new HttpRequestException("The answer was lost.");
    });

    /// <summary>The true answer, a second late on the wire's own thread, as on a busy machine.</summary>
    public static readonly Fault Late = new(async send =>
    {
        await Task.Delay(TimeSpan.FromSeconds(1));
        return await send();
    });

    public static readonly Fault ServerError = Answer(
        """{"message":"Server Error"}""",
        HttpStatusCode.InternalServerError
    );
    public static readonly Fault Unauthorized = Answer(
        """{"message":"Unauthenticated."}""",
        HttpStatusCode.Unauthorized
    );
    public static readonly Fault NotFound = Answer("Not Found", HttpStatusCode.NotFound);

    /// <summary>Status 200 with a body that is neither JSON nor a picture nor a bundle.</summary>
    public static readonly Fault Garbage = Answer("<html>\u0001 not what was asked for");

    /// <summary>The first half of the true answer.</summary>
    public static readonly Fault Truncate = RewriteBytes(body => body[..(body.Length / 2)]);

    public static Fault Answer(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        Answer(Encoding.UTF8.GetBytes(body), status);

    public static Fault Answer(byte[] body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(_ => Task.FromResult(new HttpResponseMessage(status) { Content = new ByteArrayContent(body) }));

    /// <summary>Status 200 with a result code of the backend.</summary>
    public static Fault Code(int err) => Answer($$$"""{"result":{"err":{{{err}}},"msg":"Refused"}}""");

    /// <summary>
    /// A result code as the backend could give it: only to a request that changes something and that it has not carried
    /// out, since it answers every later attempt under the same key as it answered the first. Other requests pass.
    /// </summary>
    public static Fault Refusal(int err) => Code(err).Only(request => request.ChangesSomething && !request.IsRepeat);

    /// <summary>The true answer with its text changed.</summary>
    public static Fault Rewrite(Func<string, string> change) =>
        RewriteBytes(body => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(body))));

    public static Fault RewriteBytes(Func<byte[], byte[]> change) =>
        new(async send =>
        {
            using var real = await send();
            return new HttpResponseMessage(real.StatusCode)
            {
                Content = new ByteArrayContent(change(await real.Content.ReadAsByteArrayAsync())),
            };
        });

    /// <summary>This fault for the requests that pass a test; the others are not picked by it.</summary>
    public Fault Only(Func<SentRequest, bool> test) =>
        new(answer) { meets = request => Meets(request) && test(request) };

    internal bool Meets(SentRequest request) => meets(request);

    internal Task<HttpResponseMessage> Apply(Func<Task<HttpResponseMessage>> send) => answer(send);
}
