using System.Text;

namespace SunnyPlatter.Content.Tests.Strings;

/// <summary>A string literal of C# source: its fixed pieces, one for a plain literal and one more for each hole of an interpolated one.</summary>
internal sealed record SourceLiteral(IReadOnlyList<string> Pieces)
{
    public bool IsPlain => Pieces.Count == 1;
}

/// <summary>
/// Reads the string literals out of C# source, as the compiler would see them: comments and character literals are
/// skipped, escapes are undone, and the code in the holes of an interpolated literal is read for literals of its own.
/// </summary>
internal sealed class SourceLiterals
{
    private readonly string source;
    private readonly List<SourceLiteral> found = [];
    private int at;

    private SourceLiterals(string source) => this.source = source;

    public static IReadOnlyList<SourceLiteral> Of(string source)
    {
        var reader = new SourceLiterals(source);
        reader.Code(inHole: false);
        return reader.found;
    }

    private char Peek(int ahead = 0) => at + ahead < source.Length ? source[at + ahead] : '\0';

    // Reads code up to the end, or in a hole up to the brace that closes it (left unread).
    private void Code(bool inHole)
    {
        var depth = 0;
        while (at < source.Length)
        {
            var c = Peek();
            if (inHole && depth == 0 && c == '}')
                return;
            if (inHole && depth == 0 && c == ':')
            {
                // A format such as {n:00} holds no code.
                while (at < source.Length && Peek() != '}')
                    at++;
                return;
            }

            switch (c)
            {
                case '/' when Peek(1) == '/':
                    while (at < source.Length && Peek() != '\n')
                        at++;
                    break;
                case '/' when Peek(1) == '*':
                    var end = source.IndexOf("*/", at + 2, StringComparison.Ordinal);
                    at = end < 0 ? source.Length : end + 2;
                    break;
                case '\'':
                    CharLiteral();
                    break;
                case '"' or '$' or '@' when StartsString():
                    StringLiteral();
                    break;
                case '(' or '[' or '{':
                    depth++;
                    at++;
                    break;
                case ')' or ']' or '}':
                    depth--;
                    at++;
                    break;
                default:
                    at++;
                    break;
            }
        }
    }

    private bool StartsString()
    {
        var i = at;
        while (i < source.Length && source[i] is '$' or '@')
            i++;
        return i < source.Length && source[i] == '"';
    }

    private void CharLiteral()
    {
        at++;
        while (at < source.Length && Peek() != '\'')
            at += Peek() == '\\' ? 2 : 1;
        at++;
    }

    private void StringLiteral()
    {
        var (dollars, verbatim) = (0, false);
        for (; Peek() is '$' or '@'; at++)
        {
            if (Peek() == '$')
                dollars++;
            else
                verbatim = true;
        }

        var quotes = 0;
        while (Peek(quotes) == '"')
            quotes++;
        if (!verbatim && quotes >= 3)
            RawBody(dollars, quotes);
        else
            Body(dollars, verbatim);
    }

    private void Body(int dollars, bool verbatim)
    {
        at++;
        var pieces = new List<string>();
        var text = new StringBuilder();
        while (at < source.Length)
        {
            var c = Peek();
            if (c == '"' && verbatim && Peek(1) == '"')
            {
                text.Append('"');
                at += 2;
            }
            else if (c == '"')
            {
                at++;
                break;
            }
            else if (c == '\\' && !verbatim)
            {
                text.Append(Unescape(Peek(1)));
                at += 2;
            }
            else if (dollars > 0 && c is '{' or '}' && Peek(1) == c)
            {
                text.Append(c);
                at += 2;
            }
            else if (dollars > 0 && c == '{')
            {
                pieces.Add(text.ToString());
                text.Clear();
                Hole();
            }
            else
            {
                text.Append(c);
                at++;
            }
        }

        pieces.Add(text.ToString());
        found.Add(new SourceLiteral(pieces));
    }

    // A raw literal: a hole opens with as many braces as the literal has dollar signs, and it ends with its quotes.
    private void RawBody(int dollars, int quotes)
    {
        at += quotes;
        var closing = new string('"', quotes);
        var pieces = new List<string>();
        var text = new StringBuilder();
        while (at < source.Length && string.CompareOrdinal(source, at, closing, 0, quotes) != 0)
        {
            var braces = 0;
            while (dollars > 0 && Peek(braces) == '{')
                braces++;
            if (dollars > 0 && braces >= dollars)
            {
                text.Append('{', braces - dollars);
                at += braces - dollars;
                pieces.Add(text.ToString());
                text.Clear();
                at += dollars - 1;
                Hole();
                at += dollars - 1;
                continue;
            }

            text.Append(Peek());
            at++;
        }

        at += quotes;
        pieces.Add(text.ToString());
        found.Add(new SourceLiteral(pieces));
    }

    private void Hole()
    {
        at++;
        Code(inHole: true);
        at++;
    }

    private static char Unescape(char c) => c switch
    {
        'n' => '\n',
        't' => '\t',
        'r' => '\r',
        '0' => '\0',
        _ => c,
    };
}
