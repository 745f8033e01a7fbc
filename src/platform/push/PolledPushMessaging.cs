/*
 * Registers this device with a push service over HTTP and sends its token with each operation. The
 * token is sought in memory, then in the registration file, and only then requested from the
 * service. Subscribing, unsubscribing and receiving share one path, which registers anew and
 * repeats the operation when the service answers 404.
 */
using System.Net;
using System.Net.Http.Json;

namespace MorrowGate.Platform;

/// <summary>Push messaging through the local services, which hold a device's messages until it asks.</summary>
public sealed class PolledPushMessaging(HttpClient http, string address, string registrationFile) : IPushMessaging
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Admits one caller at a time, so that two first calls at once share a token instead of
    /// registering twice.
    /// </summary>
    private readonly SemaphoreSlim registering = new(1);
    private string? token;

    public async Task<string> GetTokenAsync()
    {
        await registering.WaitAsync();
        try
        {
            token ??= File.Exists(registrationFile) ? await File.ReadAllTextAsync(registrationFile) : null;
            // An empty registration file counts as no token.
            if (string.IsNullOrEmpty(token))
            {
                token =
                    (await PostAsync("token", [])).Token
                    ?? throw new HttpRequestException("The push service gave no token.");
                WholeFile.Write(registrationFile, System.Text.Encoding.UTF8.GetBytes(token));
            }
            return token;
        }
        finally
        {
            registering.Release();
        }
    }

    public async Task DeleteTokenAsync()
    {
        // With no token yet, this registers one merely to delete it.
        var old = await GetTokenAsync();
        // Forgotten before the request, so even if that fails, the next GetTokenAsync registers a
        // new token.
        Forget();
        await PostAsync("delete", new() { ["token"] = old });
    }

    public Task SubscribeAsync(string topic) => AsThisDeviceAsync("subscribe", topic);

    public Task UnsubscribeAsync(string topic) => AsThisDeviceAsync("unsubscribe", topic);

    public async Task<IReadOnlyList<PushMessage>> ReceiveAsync() =>
        (await AsThisDeviceAsync("receive", "")).Messages ?? [];

    private async Task<Reply> AsThisDeviceAsync(string operation, string topic)
    {
        try
        {
            return await PostAsync(operation, new() { ["token"] = await GetTokenAsync(), ["topic"] = topic });
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode == HttpStatusCode.NotFound)
        {
            // The service no longer knows the token, as after its data was wiped.
            Forget();
            // Tried once more only; a second 404 reaches the caller.
            return await PostAsync(operation, new() { ["token"] = await GetTokenAsync(), ["topic"] = topic });
        }
    }

    private void Forget()
    {
        token = null;
        File.Delete(registrationFile);
    }

    private async Task<Reply> PostAsync(string operation, Dictionary<string, string> fields)
    {
        // One limit covers both sending and reading the answer. Running out of it raises a
        // cancellation, not an HttpRequestException, so AsThisDeviceAsync does not retry it.
        using var patience = new CancellationTokenSource(Patience);
        using var response = await http.PostAsync(
            address + operation,
            new FormUrlEncodedContent(fields),
            patience.Token
        );
        return await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<Reply>(patience.Token)
            ?? new(null, null);
    }

    /// <summary>
    /// An answer fills just the fields it carries; callers handle the null ones.
    /// </summary>
    private sealed record Reply(string? Token, PushMessage[]? Messages);
}
