using System.Security.Cryptography;

namespace Brevantor.Game.State;

/// <summary>The cheat panel's password, of which the save holds only "salt:hash".</summary>
public static class CheatLock
{
    private const char Separator = ':';
    private const int SaltDigits = 32;
    private const int HashBytes = 32;

    // Paid at every start, so it is kept to a few milliseconds.
    private const int Iterations = 10_000;

    /// <summary>An empty password locks the panel for good.</summary>
    public static void SetPassword(string password)
    {
        if (password == "")
        {
            DataModel.CheatPassword.Value = "";
        }
        else if (!Accepts(password))
        {
            var salt = World.Current.Host.Random.GetHexString(SaltDigits);
            DataModel.CheatPassword.Value = salt + Separator + Hash(password, salt);
        }
    }

    public static bool Accepts(string typed) => typed != ""
        && DataModel.CheatPassword.Value.Split(Separator) is [var salt, var hash] && hash == Hash(typed, salt);

    private static string Hash(string password, string salt) => Convert.ToHexString(Rfc2898DeriveBytes.Pbkdf2(
        password, System.Text.Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA256, HashBytes));
}
