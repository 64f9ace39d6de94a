namespace Hearthold.Common;

/// <summary>Also the form of "push_hotzone".</summary>
public sealed class GetHotzoneResponse() : CommandBase(MessageNames.GetHotzoneResponse)
{
    public HotzoneData? hotzone;
}
