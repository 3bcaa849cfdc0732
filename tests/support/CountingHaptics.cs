/*
 * Counts the light impacts asked for, without any device.
 */
using Selvanto.Platform.Services;

namespace Selvanto.Tests;

internal sealed class CountingHaptics : IHaptics
{
    public int Pulses { get; private set; }

    public void PlayLightImpact() => Pulses++;
}
