/*
 * Tick samples the frame rate each time the gate passes and hands the average to SetQualityLevel
 * once, when the sample count reaches SamplesToDecide; later ticks return at once. IsLowQuality
 * looks only at the processor count, so the sampling never changes its answer.
 */
namespace Quendrel.Framework.Common;

/// <summary>Says whether the machine is weak, and lowers the picture's quality one step if the run starts out slow.</summary>
public sealed class Device(World world) : IDevice, ITickable
{
    private const int ProcessorsForFullLook = 4;
    private const int SamplesToDecide = 50;
    private const int LowerFramerateThreshold = 26;
    private const int SeedSample = 120;

    private readonly SecondGate _gate = new(world.Clock, seconds: 0.5f);
    /// <summary>
    /// The seed counts as the first sample and lifts the average: 49 measured samples must total
    /// under 1180, about 24 frames a second each, for (120 + total) / 50 to fall below 26.
    /// </summary>
    private double _frameRateSum = SeedSample;
    private int _samples = 1;

    public bool IsLowQuality() => world.ProcessorCount < ProcessorsForFullLook;

    public void Tick()
    {
        if (_samples >= SamplesToDecide || !_gate.Passes())
            return;

        // A zero frame time would break the division, and a frame longer than a second would count
        // as 0, so neither is sampled.
        if (world.Clock.SmoothDeltaTime is > 0 and <= 1 and var frameTime)
        {
            _frameRateSum += (int)(1 / frameTime);
            _samples++;
        }

        var average = _frameRateSum / _samples;
        world.Log.Message($"Device: Average Frame rate:{average}, Frame Rate Count:{_samples}, QualitySetting: {world.Graphics.Quality}");
        if (_samples == SamplesToDecide)
            SetQualityLevel(average);
    }

    private void SetQualityLevel(double averageFrameRate)
    {
        if (averageFrameRate >= LowerFramerateThreshold)
            return;

        world.Graphics.LowerQuality();
        world.Log.Message("Quality Decreased");
    }
}
