using System.Security.Cryptography;
using System.Text;

namespace Quendrel.Services.Database.Client;

/// <summary>
/// The random secret by which a database knows this device again. Servers refuse the player for good once it is lost, so it is
/// kept twice: as it always was, and in a copy that carries a check.
/// </summary>
internal sealed class AnonymousAccount(IServiceFiles files)
{
    private const string FileName = "account.key";
    private const string CopyName = "account.key.copy";
    private const int CredentialLength = 64;
    private const int CheckLength = 16;
    private const int UserIdLength = 12;

    public string Credential => field ??= Read() ?? Create();

    /// <summary>The key that servers knew was damaged beyond repair, and this one is new.</summary>
    public bool IsReplacement { get; private set; }

    public AnonymousUser User =>
        new(Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(Credential)))[..UserIdLength], "anonymous")
        {
            IsReplacement = IsReplacement,
        };

    private static bool IsKey(string? text) =>
        text is { Length: CredentialLength } && text.All(digit => char.IsAsciiDigit(digit) || digit is >= 'a' and <= 'f');

    private static string Check(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(key)))[..CheckLength];

    private static string? CheckedKey(string? copy) =>
        copy?.Split(' ') is [var key, var check] && IsKey(key) && check == Check(key) ? key : null;

    private string? Read()
    {
        var (stored, copy) = (files.Read(FileName)?.Trim(), files.Read(CopyName)?.Trim());

        // Where the two differ, the copy's check says which one is whole.
        var key = CheckedKey(copy) ?? (IsKey(stored) ? stored : null);
        IsReplacement = key is null && (stored ?? copy) is not null;
        if (stored is not null && stored != key)
            files.SetAside(FileName);
        if (copy is not null && CheckedKey(copy) != key)
            files.SetAside(CopyName);
        if (key is not null && (stored != key || CheckedKey(copy) != key))
            Keep(key);
        return key;
    }

    private string Create()
    {
        var credential = RandomNumberGenerator.GetHexString(CredentialLength, lowercase: true);
        Keep(credential);
        return credential;
    }

    private void Keep(string key)
    {
        files.Write(FileName, key);
        files.Write(CopyName, $"{key} {Check(key)}");
    }
}
