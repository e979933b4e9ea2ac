using System.Security.Cryptography;
using System.Text;

namespace Quendrel.Services.Database.Client;

/// <summary>The random secret by which a database knows this device again.</summary>
internal sealed class AnonymousAccount(IServiceFiles files)
{
    private const string FileName = "account.key";
    private const int CredentialLength = 64;
    private const int UserIdLength = 12;

    public string Credential => field ??= Read() ?? Create();

    public AnonymousUser User =>
        new(Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(Credential)))[..UserIdLength], "anonymous");

    private string? Read()
    {
        var stored = files.Read(FileName)?.Trim();
        if (stored is null or { Length: CredentialLength })
            return stored;

        files.SetAside(FileName);
        return null;
    }

    private string Create()
    {
        var credential = RandomNumberGenerator.GetHexString(CredentialLength, lowercase: true);
        files.Write(FileName, credential);
        return credential;
    }
}
