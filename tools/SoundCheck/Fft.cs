/*
 * Replaces a complex signal with its spectrum, in the caller's own spans. The values are first put
 * in bit-reversed order, which lets the second loop merge transforms of length 1 into 2, 4 and so
 * on up to n without extra memory. The length must be a power of two, and nothing is scaled: eight
 * ones give 8 in the first bin.
 */
namespace SunnyPlatter.SoundCheck;

/// <summary>An in-place radix-2 Fourier transform, enough for a spectrogram.</summary>
internal static class Fft
{
    public static void Transform(Span<double> real, Span<double> imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            // Adds one to j with its bits mirrored, carrying downwards from the top bit: for n =
            // 8, j runs 4, 2, 6.
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            // Swaps each pair once; without the test the second visit would undo it.
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (wr, wi) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var a = start + k;
                    var b = a + (length / 2);
                    var tr = (real[b] * wr) - (imaginary[b] * wi);
                    var ti = (real[b] * wi) + (imaginary[b] * wr);
                    // The b half is written first, because it needs the old value at a.
                    real[b] = real[a] - tr;
                    imaginary[b] = imaginary[a] - ti;
                    real[a] += tr;
                    imaginary[a] += ti;
                }
            }
        }
    }
}
