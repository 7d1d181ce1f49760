using System.Text;

namespace Xiangqi.Platform.Logging;

/// <summary>Outside text (a server's reply, a stored value) made fit for one log line.</summary>
public static class LogText
{
    /// <summary>How many characters of an outside text a log line shows at most.</summary>
    public const int ExcerptLength = 200;

    /// <summary>The first <see cref="ExcerptLength"/> characters of <paramref name="text"/>, control characters written as
    /// escapes (\n, \u001b), with "…" when it was longer; a reply can then neither flood the log nor forge lines in it.</summary>
    public static string Excerpt(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }

        var cut = text.Length > ExcerptLength;
        var shown = cut ? text[..ExcerptLength] : text;
        var line = new StringBuilder(shown.Length + 8);
        foreach (var c in shown)
        {
            _ = c switch
            {
                '\n' => line.Append("\\n"),
                '\r' => line.Append("\\r"),
                '\t' => line.Append("\\t"),
                '\\' => line.Append("\\\\"),
                _ when char.IsControl(c) || c is '\u2028' or '\u2029' => line.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture)),
                _ => line.Append(c),
            };
        }

        return cut ? line.Append('…').ToString() : line.ToString();
    }
}
