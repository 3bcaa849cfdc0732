namespace Selvanto.Platform.Services;

/// <summary>What an impression earned, in millionths of the currency's unit.</summary>
public readonly record struct AdPayment(long Micros, string Currency);
