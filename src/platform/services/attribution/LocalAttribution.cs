/*
 * Writes tracked events and ad revenue as JSON lines through a ServiceLog, and reports an install
 * without a campaign once. Of the settings, Start uses only the callback.
 */
using System.Text.Json;

namespace Selvanto.Platform.Services;

/// <summary>Keeps what is tracked in the data folder, one line each. No campaign ever led to an install.</summary>
public sealed class LocalAttribution : IAttribution, IDisposable
{
    public const string FILE = "services/attribution.jsonl";

    private const string INSTALL_REPORTED = "attribution_install_reported";

    private readonly ServiceLog m_log = new(FILE);

    public void Start(AttributionSettings settings)
    {
        // The mark is kept in the preferences, so a later Start does not report again. It is set
        // before the callback is posted, and so stands even if that callback never runs.
        if (!Preferences.Has(INSTALL_REPORTED))
        {
            Preferences.SetInt(INSTALL_REPORTED, 1);
            MainThread.Post(() => settings.OnAttributionChanged?.Invoke(new InstallSource(Campaign: null)));
        }
    }

    public void Track(AttributionEvent attributionEvent) => m_log.Add(json =>
    {
        json.WriteString("event", attributionEvent.Token);
        json.WriteStartObject("params");
        foreach (var (name, value) in attributionEvent.PartnerParameters)
        {
            json.WriteString(name, value);
        }

        json.WriteEndObject();
        // Without revenue the line has neither a "revenue" nor a "currency" member.
        if (attributionEvent.Revenue is { } revenue)
        {
            WriteRevenue(json, revenue);
        }
    });

    public void TrackAdRevenue(string source, Revenue revenue) => m_log.Add(json =>
    {
        json.WriteString("event", "ad_revenue");
        json.WriteString("source", source);
        WriteRevenue(json, revenue);
    });

    public void Dispose() => m_log.Dispose();

    private static void WriteRevenue(Utf8JsonWriter json, Revenue revenue)
    {
        json.WriteDecimal("revenue", revenue.Amount);
        // An absent currency is written as a JSON null, so the member is there whenever revenue
        // is.
        json.WriteString("currency", revenue.Currency);
    }
}
