/*
 * Holds finished sound and measures or scales it. Loudness filters each channel into one shared
 * array of running energy, from which the energy of any stretch is a single subtraction.
 */
namespace Quillmoor.Tools.Content.Sound;

/// <summary>Sound as samples between -1 and 1, an array for each channel.</summary>
public sealed record Recording(float[][] Channels, int Rate)
{
    /// <summary>
    /// The first channel speaks for all, so they must be equally long.
    /// </summary>
    public int Length => Channels[0].Length;

    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>The mean power of its loudest stretch of that length, in decibels, weighted as the ear does.</summary>
    public double Loudness(double seconds)
    {
        var energy = new double[Length + 1];
        foreach (var channel in Channels)
            AddRunningEnergy(channel, energy);

        var window = (int)(seconds * Rate);
        var span = Math.Min(window, Length);
        var loudest = Enumerable.Range(0, Length - span + 1).Max(start => energy[start + span] - energy[start]);
        // Dividing by the full window, not the span, treats a shorter sound as padded with
        // silence: at half the window it reads about 3 dB lower. Pure silence gives negative
        // infinity.
        return 10 * Math.Log10(loudest / window / Channels.Length);
    }

    public Recording Amplified(double gain) =>
        this with
        {
            Channels = [.. Channels.Select(channel => Array.ConvertAll(channel, sample => (float)(sample * gain)))],
        };

    private void AddRunningEnergy(float[] channel, double[] energy)
    {
        double Smoothing(double hertz) => 1 - Math.Exp(-Math.Tau * hertz / Rate);

        var (rumbleSmoothing, bodySmoothing) = (Smoothing(70), Smoothing(1500));
        var (rumble, body, total) = (0.0, 0.0, 0.0);
        for (var i = 0; i < channel.Length; i++)
        {
            rumble += rumbleSmoothing * (channel[i] - rumble);
            body += bodySmoothing * (channel[i] - body);
            // Taking away the slow average removes what lies well below 70 Hz; the second term
            // lifts what lies above about 1500 Hz.
            var heard = channel[i] - rumble + 0.6 * (channel[i] - body);
            total += heard * heard;
            // Adding, not assigning, sums the channels; entry 0 stays 0, so a stretch can begin at
            // the first sample.
            energy[i + 1] += total;
        }
    }
}
