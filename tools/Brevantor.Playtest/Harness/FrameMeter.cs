/*
 * Gathers frame costs and a load time, then reduces them to one JSON object. Playthrough.Step
 * feeds it: a step that changes the newest scene counts as a load, any other as a frame while
 * measuring. Report needs at least one frame.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Brevantor.Playtest.Harness;

/// <summary>What the measured frames of a playthrough cost.</summary>
public sealed class FrameMeter
{
    private readonly List<Frame> frames = [];
    private TimeSpan load;

    public void AddFrame(Frame frame) => frames.Add(frame);

    /// <summary>The load that counts is the last before measuring began, or a slower one during it.</summary>
    public void AddLoad(TimeSpan time, bool isMeasuring) =>
        load = frames.Count == 0 || (isMeasuring && time > load) ? time : load;

    public JsonObject Report(string scene)
    {
        Expect.True(frames.Count > 0, "the benchmark to measure some frames");
        // The peak covers the process's whole life, not just the measured stretch; shifting by 20
        // turns bytes into mebibytes.
        using var process = Process.GetCurrentProcess();
        return new JsonObject
        {
            ["scene"] = scene,
            ["update_ms_p50"] = Percentile(50, frame => frame.Update),
            ["update_ms_p99"] = Percentile(99, frame => frame.Update),
            ["frame_ms_p50"] = Percentile(50, frame => frame.Whole),
            ["draw_calls"] = frames.Max(frame => frame.DrawCalls),
            ["triangles"] = frames.Max(frame => frame.Triangles),
            ["bytes_per_frame"] = (long)frames.Average(frame => frame.Bytes),
            ["load_ms"] = (long)load.TotalMilliseconds,
            ["peak_mb"] = process.PeakWorkingSet64 >> 20,
        };
    }

    /// <summary>
    /// Takes the sorted time at a rank rounded down, without interpolating: of 200 frames, p99 is
    /// index 199 * 99 / 100 = 197.
    /// </summary>
    private double Percentile(int percent, Func<Frame, TimeSpan> part) =>
        Math.Round(frames.Select(part).Order().ElementAt((frames.Count - 1) * percent / 100).TotalMilliseconds, 2);

    public readonly record struct Frame(TimeSpan Update, TimeSpan Whole, int DrawCalls, int Triangles, long Bytes);
}
