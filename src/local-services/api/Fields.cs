using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;

namespace MorrowGate.LocalServices;

/// <summary>The form of a request. A field that is missing or out of bounds is a <see cref="Refusal"/>.</summary>
internal sealed class Fields(IFormCollection form)
{
    public const int MaxBodyBytes = 8 << 20;
    private const int MaxListLength = 200;

    private static readonly FormOptions Limits = new() { MemoryBufferThreshold = MaxBodyBytes, ValueCountLimit = 64 };

    /// <exception cref="BadHttpRequestException">The body is too large or not the form that it claims to be.</exception>
    public static async Task<Fields> ReadAsync(HttpRequest request)
    {
        try
        {
            return new(request.HasFormContentType ? await request.ReadFormAsync(Limits) : FormCollection.Empty);
        }
        catch (Exception failure)
            when (failure
                    is InvalidDataException
                        or NotSupportedException
                        or (IOException and not BadHttpRequestException)
            )
        {
            throw new BadHttpRequestException("The body is not a readable form.", failure);
        }
    }

    /// <summary>
    /// The form as the same request sent again has it: its fields by name, in the order of each name's values, and its
    /// files by content. Neither the order of the fields nor how the body was framed (a multipart boundary is new for
    /// every sending) changes it.
    /// </summary>
    public string Canonical()
    {
        var fields = form.OrderBy(field => field.Key, StringComparer.Ordinal);
        var files = form.Files.OrderBy(file => file.Name, StringComparer.Ordinal);
        return JsonSerializer.Serialize(
            new
            {
                fields = fields.Select(field => (string?[])[field.Key, .. field.Value]),
                files = files.Select(file => (string[])[file.Name, Digest(file)]),
            }
        );
    }

    public string? Optional(string name) => form[name] is [var value] ? value : null;

    public string Text(string name, int maxLength, int minLength = 1) =>
        Optional(name) is { } text && text.Length >= minLength && text.Length <= maxLength && !text.Contains('\0')
            ? text
            : throw Refusal.Invalid(name);

    public int Number(string name, int min = int.MinValue, int max = int.MaxValue) =>
        Parse(Optional(name)) is { } number && number >= min && number <= max ? number : throw Refusal.Invalid(name);

    public bool Flag(string name) => Number(name, 0, 1) == 1;

    /// <summary>The different numbers of "1,2,3", or of the same as a JSON array.</summary>
    public int[] Numbers(string name) =>
        [
            .. Text(name, MaxListLength * 12)
                .Trim('[', ']')
                .Split(',', StringSplitOptions.TrimEntries)
                .Select(word => Parse(word) ?? throw Refusal.Invalid(name))
                .Distinct(),
        ];

    public byte[] File(string name)
    {
        var file = form.Files[name] ?? throw Refusal.Invalid(name);
        var bytes = new byte[file.Length];
        using var stream = file.OpenReadStream();
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static string Digest(IFormFile file)
    {
        using var stream = file.OpenReadStream();
        return Convert.ToHexStringLower(SHA256.HashData(stream));
    }

    private static int? Parse(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
