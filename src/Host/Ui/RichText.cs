/*
 * Turns a label's tagged text into a flat list of runs, in one pass over the characters. Parse
 * gathers characters in a buffer; a tag that Apply recognises first flushes them under the style
 * in force so far, then changes that style. Bold is a count, while colours and sizes have a stack
 * each, so tags of different sorts may close in any order.
 */
using System.Globalization;

namespace SunnyPlatter.Host.Ui;

/// <summary>A run of text in one style. Colour null keeps the label's; size is a share of the label's.</summary>
public readonly record struct TextSpan(string Text, bool Bold, Color? Color, float SizeShare);

/// <summary>Reads the few tags a label understands; anything else between angle brackets stays as text.</summary>
public static class RichText
{
    public static IReadOnlyList<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var bold = 0;
        var colours = new Stack<Color>();
        var sizes = new Stack<float>();
        var run = new System.Text.StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag keeps only its '<' as text and the scan goes on from the next
            // character: in "a < <b>x" the first '<' stays and <b> still applies.
            if (text[i] == '<' && text.IndexOf('>', i) is var end and > 0 && Apply(text[(i + 1)..end]))
            {
                i = end;
                continue;
            }

            run.Append(text[i]);
        }

        Flush();
        return spans;

        bool Apply(string tag)
        {
            switch (tag.ToLowerInvariant())
            {
                case "b": Flush(); bold++; return true;
                // An unmatched closing tag leaves the style alone: the count stops at 0 and TryPop
                // accepts an empty stack.
                case "/b": Flush(); bold = Math.Max(0, bold - 1); return true;
                case "/color": Flush(); colours.TryPop(out _); return true;
                case "/size": Flush(); sizes.TryPop(out _); return true;
            }

            if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && ParseColour(tag[6..].Trim('"')) is { } colour)
            {
                Flush();
                colours.Push(colour);
                return true;
            }

            if (tag.StartsWith("size=", StringComparison.OrdinalIgnoreCase) && tag.EndsWith('%')
                && float.TryParse(tag[5..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var percent))
            {
                Flush();
                // 85% gives 0.85 of the label's size; nested sizes replace one another and don't
                // multiply.
                sizes.Push(percent / 100);
                return true;
            }

            return false;
        }

        void Flush()
        {
            if (run.Length == 0)
                return;
            spans.Add(new TextSpan(run.ToString(), bold > 0, colours.Count > 0 ? colours.Peek() : null, sizes.Count > 0 ? sizes.Peek() : 1));
            run.Clear();
        }
    }

    private static Color? ParseColour(string value)
    {
        var hex = value.TrimStart('#');
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
            return null;
        // Eight digits end in alpha: FF000080 gives colour FF0000 and alpha 128/255, about 0.5.
        return hex.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8).WithAlpha((bits & 0xFF) / 255f);
    }
}
