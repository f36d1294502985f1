using System.Runtime.CompilerServices;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Match;

/// <summary>Rewrites the HUD's labels, which are refreshed far more often than they change.</summary>
internal static class LabelText
{
    private static readonly char[] Scratch = new char[64];

    /// <summary>Shows an interpolated text, and makes a string of it only when it differs from what is shown.</summary>
    public static void Show(this Label label, ref Text text)
    {
        ReadOnlySpan<char> written = Scratch.AsSpan(0, text.Length);
        if (!written.SequenceEqual(label.Text))
            label.Text = written.ToString();
    }

    /// <summary>Writes words and whole numbers into the scratch buffer.</summary>
    [InterpolatedStringHandler]
    public ref struct Text
    {
        public Text(int literalLength, int formattedCount)
        {
        }

        public int Length { get; private set; }

        public void AppendLiteral(string literal)
        {
            literal.CopyTo(Scratch.AsSpan(Length));
            Length += literal.Length;
        }

        public void AppendFormatted(int number)
        {
            number.TryFormat(Scratch.AsSpan(Length), out var written);
            Length += written;
        }
    }
}
