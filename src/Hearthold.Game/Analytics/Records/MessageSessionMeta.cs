/*
 * Describes one run, and goes out with each event, after which PostMessage raises seq_no.
 * PelkorAnalytics changes it under its records lock, as a report from another thread may be
 * reading it.
 */
using System.Runtime.InteropServices;

namespace Hearthold.Game;

/// <summary>What analytics know of this run.</summary>
public sealed class MessageSessionMeta : CustomDataHolder
{
    public string session_id = Guid.NewGuid().ToString();
    public int session_length;
    public string session_start_ts = Timestamp();
    public string version = ApplicationDataProvider.GetVersion();
    public string os = RuntimeInformation.OSDescription;
    public string? app_build;
    public string environment = GameSettings.Current.Endpoints.GetEnvironment();
    public int seq_no = 1;

    double session_length_float;

    public void IncrementSequenceNumber() => seq_no++;

    public void Update(double delta_time)
    {
        session_length_float += delta_time;
        // Whole seconds only: 59.9 gives 59, and the fraction stays in session_length_float.
        session_length = (int)session_length_float;
    }
}
