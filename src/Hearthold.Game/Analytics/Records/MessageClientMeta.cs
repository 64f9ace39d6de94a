/*
 * Describes an install to the analytics service. PelkorAnalytics calls OfThisDevice when nothing
 * is stored, and otherwise loads the record and raises session_num. During the run it calls Update
 * each frame under its lock.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hearthold.Game;

/// <summary>What analytics know of an install. It is stored, and goes on describing the run that first made it.</summary>
public sealed class MessageClientMeta : CustomDataHolder
{
    public string? installer;
    public string? platform;
    public string client_id = Guid.NewGuid().ToString();
    public string client_install_ts = Timestamp();
    public string? identifier;
    public string? language;
    public string? locale;
    public string? device_name;
    public string? model;
    public int session_num;
    public bool debug;
    public double total_playtime_float;
    public double total_playtime;

    public static MessageClientMeta OfThisDevice()
    {
        var app = App.Current.Info;
        var culture = CultureInfo.CurrentUICulture;
        // The session number starts at 1 because only a loaded record is incremented. The language
        // loses its region: "English (United States)" becomes "English".
        return new()
        {
            platform = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux",
            identifier = app.Identifier,
            language = culture.EnglishName.Split(" (")[0],
            locale = culture.TwoLetterISOLanguageName,
            // Not the host name, which is often its owner's.
            device_name = app.DeviceType.ToString(),
            model = RuntimeInformation.OSArchitecture.ToString(),
            session_num = 1,
            debug = app.IsDebugBuild,
        };
    }

    public void IncrementSessionNum() => session_num++;

    public void Update(double delta_time)
    {
        // The fraction is kept here, since rounding down the running total each frame would hold
        // it at zero: 59.6 plus 0.5 gives 60.1, and a total_playtime of 60.
        total_playtime_float += delta_time;
        total_playtime = Math.Floor(total_playtime_float);
    }
}
