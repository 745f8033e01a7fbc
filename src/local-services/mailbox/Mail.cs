/*
 * Holds one row of the mail table and shapes it for the application's mailbox list. Describe takes
 * title and text from the passage named after the kind, and turns missing values into 0 or an
 * empty string.
 */
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>A row of <c>mail</c>: an item to receive, or a finished drawing.</summary>
internal sealed class Mail
{
    public int Key { get; init; }
    public string Kind { get; init; } = "";
    public int Item { get; init; }
    public int? Task { get; init; }
    public string? Pictures { get; init; }
    public string? Received { get; init; }
    public string? Expires { get; init; }
    public string Created { get; init; } = "";

    public object Describe(Call call)
    {
        var (title, content) = call.Texts.Passage($"mail.{Kind}");
        return new
        {
            postbox_key = Key,
            user_key = call.Account,
            send_type = Task is null ? 0 : 1,
            item_key = Item,
            property = Pictures is null ? "" : Addresses(Pictures, call.Address),
            send_user_type = 0,
            target_key = Task ?? 0,
            title,
            content,
            agree_gb = Received is null ? 0 : 1,
            agree_dt = Received ?? "",
            end_dt = Expires ?? "",
            create_dt = Created,
        };
    }

    /// <summary>
    /// Puts the current address before each stored path and returns JSON as a string: ["/a.png"]
    /// becomes {"image_urls":["&lt;address&gt;/a.png"]}, with the address in place.
    /// </summary>
    private static string Addresses(string paths, string address) =>
        JsonSerializer.Serialize(
            new { image_urls = JsonSerializer.Deserialize<string[]>(paths)!.Select(path => address + path) }
        );
}
