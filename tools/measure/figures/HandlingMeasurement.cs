/*
 * Runs a list of driving trials and prints one figure for each. Try opens a new game on the test
 * pad for every trial, so none starts from the state that the one before it left, and their order
 * is free.
 */
using System.CommandLine;

namespace Zephrana.Measure;

/// <summary>How the first car drives.</summary>
sealed class HandlingMeasurement() : Measurement("handling", "Drives the first car on the test pad by the keys")
{
    protected override void Run(ParseResult given)
    {
        Try("parked.creep_m", Moods.Normal, Trials.Creep);
        Try("normal.zero_to_100_s", Moods.Normal, game => game.SecondsTo(100));
        Try("normal.top_speed_ratio", Moods.Normal, Trials.TopSpeedRatio);
        Try("normal.brake_100_m", Moods.Normal, game => game.BrakingMetres(100));
        Try("normal.lane_change_deg", Moods.Normal, game => game.LaneChangeAngle(120));
        Try("drift.held_s", Moods.Drift, Trials.DriftHeld);
        Try("drift.transitions", Moods.Drift, Trials.Transitions);
        Try("drift.recovery_s", Moods.Drift, Trials.Recovery);
        // The same trial as drift.held_s with frames twice as long, so the two figures show how
        // far the result depends on the frame rate.
        Try("drift.held_at_30fps_s", Moods.Drift, Trials.DriftHeld, frameRate: 30);
        Try("wall.escapes", Moods.Normal, game => game.WallEscapes(250));
    }

    static void Try(string key, int mood, Func<Play, float> trial, float frameRate = 60)
    {
        using var game = Play.OnTestPad(mood);
        game.FrameRate = frameRate;
        Print(key, trial(game));
    }
}
