/*
 * Draws mono sound as an image, one Fourier transform per pixel column. Each column takes a
 * windowed slice of samples, turns its spectrum into decibels, and gives each pixel row the
 * loudest bin in that row's pitch band. White time ticks are painted last, over the finished
 * columns, and the pixel buffer then goes to the PNG writer.
 */
namespace SunnyPlatter.SoundCheck;

/// <summary>A picture of the sound: time to the right, pitch upwards on a log scale, loudness as colour; ticks every ten seconds.</summary>
internal static class Spectrogram
{
    private const int Size = 4096;
    private const int Height = 400;
    private const double LowestHz = 30;
    private const double HighestHz = 20000;
    private const double QuietestDb = -110;
    private const int TickRows = 10;

    public static void Write(string path, float[] mono, int rate, int width)
    {
        // Gives each column at least 64 samples, so short sounds make narrower pictures; empty
        // input still gets one column.
        width = Math.Max(1, Math.Min(width, mono.Length / 64));
        var hop = mono.Length / (double)width;
        var rgb = new byte[width * Height * 3];
        var window = Enumerable.Range(0, Size).Select(i => 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / Size))).ToArray();
        var real = new double[Size];
        var imaginary = new double[Size];
        var level = new double[Size / 2];
        for (var column = 0; column < width; column++)
        {
            // Centres the slice on the column's middle, so it can reach past either end of the
            // sound, where zeros fill in.
            var start = (int)((column * hop) + (hop / 2)) - (Size / 2);
            for (var i = 0; i < Size; i++)
            {
                var at = start + i;
                real[i] = at >= 0 && at < mono.Length ? mono[at] * window[i] : 0;
                imaginary[i] = 0;
            }

            Fft.Transform(real, imaginary);
            // A full-scale sine reads 0 dB: a Hann window keeps a quarter of the size in its peak bin.
            for (var bin = 0; bin < level.Length; bin++)
                level[bin] = Recording.Decibels(Math.Sqrt((real[bin] * real[bin]) + (imaginary[bin] * imaginary[bin])) / (Size / 4.0));

            for (var row = 0; row < Height; row++)
            {
                // Low rows are narrower than a bin: at 48000 Hz row 0 starts at bin 2 and so does
                // row 1, so the loop's upper bound ensures bin 2 is still read.
                var (from, to) = (Bin(row, rate), Bin(row + 1, rate));
                var loudest = QuietestDb;
                for (var bin = from; bin <= Math.Max(from, to - 1) && bin < level.Length; bin++)
                    loudest = Math.Max(loudest, level[bin]);
                // Flips the rows, since image row 0 is the top, and maps -110 dB to 0, -55 dB to
                // 0.5 and 0 dB to 1.
                Paint(rgb, width, column, Height - 1 - row, Colour((loudest - QuietestDb) / -QuietestDb));
            }
        }

        for (var second = 10; second < mono.Length / rate; second += 10)
        {
            var column = (int)(second * (double)rate / hop);
            var rows = second % 60 == 0 ? TickRows * 3 : TickRows;
            for (var row = 0; row < rows && column < width; row++)
                Paint(rgb, width, column, row, (255, 255, 255));
        }

        Png.Write(path, width, Height, rgb);
    }

    private static int Bin(int row, int rate)
    {
        // Equal row steps multiply the pitch by equal factors: row 200, halfway up, is about 775
        // Hz.
        var hz = LowestHz * Math.Pow(HighestHz / LowestHz, row / (double)Height);
        return (int)(hz * Size / rate);
    }

    private static void Paint(byte[] rgb, int width, int column, int row, (byte R, byte G, byte B) colour)
    {
        var at = ((row * width) + column) * 3;
        (rgb[at], rgb[at + 1], rgb[at + 2]) = colour;
    }

    // Dark blue through violet and orange to pale yellow.
    private static (byte, byte, byte) Colour(double share)
    {
        share = Math.Clamp(share, 0, 1);
        (double At, double R, double G, double B)[] stops =
            [(0, 0, 0, 10), (0.35, 40, 10, 110), (0.6, 190, 40, 120), (0.8, 250, 140, 30), (1, 255, 250, 200)];
        for (var i = 1; i < stops.Length; i++)
        {
            if (share > stops[i].At)
                continue;
            // A share of 0.5 lies between stops 0.35 and 0.6, so t is 0.6 and red is 40 + 150 *
            // 0.6 = 130.
            var t = (share - stops[i - 1].At) / (stops[i].At - stops[i - 1].At);
            return ((byte)Mix(stops[i - 1].R, stops[i].R, t), (byte)Mix(stops[i - 1].G, stops[i].G, t), (byte)Mix(stops[i - 1].B, stops[i].B, t));
        }

        return (255, 250, 200);
    }

    private static double Mix(double a, double b, double t) => a + ((b - a) * t);
}
