/*
 * Sends lines to one replaceable sink while logging is on and drops them otherwise. Interpolated
 * text goes through the nested handler, whose constructor reads the switch and tells the caller
 * whether to evaluate the parts at all. Warnings and errors take that path too.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Cedar.Platform;

/// <summary>The developer's log. An interpolated line costs nothing while the log is off.</summary>
public static class Log
{
    public static bool Enabled { get; set; }

    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);

    public static void Info(string line)
    {
        if (Enabled)
            Sink(line);
    }

    public static void Info(ref Line line)
    {
        // Tests the answer taken at construction, so a line once begun is finished even if its
        // parts turn the log off.
        if (line.Wanted)
            Sink(line.Finish());
    }

    public static void Warning(string line) => Info($"Warning: {line}");

    public static void Error(string line) => Info($"Error: {line}");

    /// <summary>Builds an interpolated line only when the log is on.</summary>
    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool wanted)
        {
            Wanted = wanted = Enabled;
            if (wanted)
                text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        internal bool Wanted { get; }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        /// <summary>
        /// Also gives up the text's buffer, so it comes last and once.
        /// </summary>
        internal string Finish() => text.ToStringAndClear();
    }
}
