namespace MorrowGate.LocalServices;

/// <summary>Who someone is to a sign-in provider.</summary>
internal sealed record SocialIdentity(AccountKind Kind, string Id)
{
    /// <summary>The stand-in pages know people by name: the same name always gives the same identity.</summary>
    public static SocialIdentity OfName(AccountKind kind, string name) =>
        new(kind, Tokens.Hash($"{kind}:{name.ToLowerInvariant()}")[..24]);

    public static SocialIdentity Read(Fields fields) =>
        new(
            (AccountKind)fields.Number("snstype", (int)AccountKind.Kakao, (int)AccountKind.Apple),
            fields.Text("snsid", 200)
        );
}
