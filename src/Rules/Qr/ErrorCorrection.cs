/*
 * Computes the check codewords that follow the data of a QR symbol. ReedSolomon takes a generator
 * polynomial from Generator and divides the block by it, one byte at a time, and both leave their
 * products to GfMultiply.
 */
namespace Lantern.Rules.Qr;

/// <summary>Reed-Solomon codewords over GF(256).</summary>
static class ErrorCorrection
{
    const int PrimitivePolynomial = 0x11D;

    /// <summary>The remainder of a block, shifted by <paramref name="count"/> places, after division by the generator.</summary>
    public static byte[] ReedSolomon(byte[] block, int count)
    {
        var generator = Generator(count);
        var remainder = new byte[count];
        foreach (var value in block)
        {
            var factor = value ^ remainder[0];
            // The generator's leading 1 cancels the top term, so its coefficients are read from i
            // + 1. Rising i reads each old remainder byte before overwriting it.
            for (var i = 0; i < count; i++)
                remainder[i] = (byte)((i + 1 < count ? remainder[i + 1] : 0) ^ GfMultiply(generator[i + 1], factor));
        }

        return remainder;
    }

    // The highest degree comes first.
    static int[] Generator(int degree)
    {
        var coefficients = new int[degree + 1];
        coefficients[0] = 1;
        for (int length = 1, root = 1; length <= degree; length++, root = GfMultiply(root, 2))
        {
            // Runs downwards so that coefficients[i - 1] is still the old value when it is
            // multiplied.
            for (var i = length; i > 0; i--)
                coefficients[i] ^= GfMultiply(coefficients[i - 1], root);
        }

        return coefficients;
    }

    static int GfMultiply(int x, int y)
    {
        var product = 0;
        // XOR with the polynomial clears bit 8, so the product stays a byte: 0x80 doubled is
        // 0x100, which becomes 0x1D.
        for (var i = 7; i >= 0; i--)
            product = (product << 1) ^ ((product >> 7) * PrimitivePolynomial) ^ (Symbol.Bit(y, i) ? x : 0);
        return product;
    }
}
