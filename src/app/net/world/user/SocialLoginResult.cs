namespace MorrowGate;

/// <summary>How a social log-in ended. After a refusal the token is the provider's, for going on to sign-up.</summary>
public delegate void SocialLoginResult(int err, string msg, string snsid, string accessToken);
