namespace MorrowGate.Platform;

/// <summary>An account that a provider keeps on the device itself.</summary>
public interface IAccountSignIn
{
    /// <summary>The account's id and its ID token; null when the user cancels.</summary>
    Task<(string UserId, string IdToken)?> SignInAsync();

    void SignOut();

    void DeleteUser();
}
