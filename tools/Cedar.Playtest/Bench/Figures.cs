using System.Text.Json;

namespace Cedar.Playtest.Bench;

/// <summary>What the benchmark measures on one map; less is better in every figure.</summary>
/// <param name="FrameMs">The mean frame of the match.</param>
/// <param name="SimMs">A frame without its picture, with 20 live enemies.</param>
/// <param name="Sim80Ms">The same with 80.</param>
/// <param name="AllocBytes">Managed allocation, on all threads, in a mean frame of the match.</param>
/// <param name="StartSeconds">From the start of the process to the menu's first frame.</param>
/// <param name="LoadSeconds">Building the map and showing its first frame, without the loading screen's hold.</param>
/// <param name="PeakMb">The most resident memory between the launch and the end of the match.</param>
/// <param name="EmptyFrameMs">A frame that is only cleared and shown, to compare machines by.</param>
internal sealed record Figures(
    double FrameMs, double FrameP99Ms, double SimMs, double Sim80Ms, double AllocBytes,
    double StartSeconds, double LoadSeconds, double PeakMb, double EmptyFrameMs)
{
    public const string Heading = "frame ms  p99 ms  sim ms  sim80 ms  alloc B  start s  load s  peak MB  empty ms";

    /// <summary>The worst of each figure, rounded to what can be told apart.</summary>
    public static Figures Worst(IReadOnlyCollection<Figures> all)
    {
        double Most(Func<Figures, double> figure, int digits) => Math.Round(all.Max(figure), digits);

        return new Figures(
            Most(each => each.FrameMs, 2), Most(each => each.FrameP99Ms, 2), Most(each => each.SimMs, 3),
            Most(each => each.Sim80Ms, 3), Most(each => each.AllocBytes, 0), Most(each => each.StartSeconds, 2),
            Most(each => each.LoadSeconds, 2), Most(each => each.PeakMb, 0), Most(each => each.EmptyFrameMs, 2));
    }

    public static Figures FromJson(string json) =>
        JsonSerializer.Deserialize<Figures>(json, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    /// <summary>A row under <see cref="Heading"/>.</summary>
    public override string ToString() =>
        $"{FrameMs,8:0.00}{FrameP99Ms,8:0.00}{SimMs,8:0.000}{Sim80Ms,10:0.000}{AllocBytes,9:0}"
        + $"{StartSeconds,9:0.00}{LoadSeconds,8:0.00}{PeakMb,9:0}{EmptyFrameMs,10:0.00}";
}
