/*
 * Derives a 32-byte PBKDF2 key from a password and a random salt made for the instance, then tests
 * a later password by deriving again with the same salt and iteration count.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lantern.Practice.Accounts;

/// <summary>A password, salted and hashed.</summary>
sealed class PasswordHash
{
    readonly byte[] salt = RandomNumberGenerator.GetBytes(16);
    readonly int iterations;
    readonly byte[] hash;

    public PasswordHash(string password, int iterations)
    {
        // Derive reads this field, so it must be set before the hash is computed.
        this.iterations = iterations;
        hash = Derive(password);
    }

    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(hash, Derive(password));

    byte[] Derive(string password) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, 32);
}
