namespace Hearthold.Sdl;

/// <summary>Gives each finger on the glass the lowest free number from 0 to 4. A sixth finger gets none.</summary>
public sealed class FingerSlots
{
    readonly (ulong Device, ulong Finger)?[] slots = new (ulong, ulong)?[5];

    public int? NumberOf(ulong device, ulong finger, TouchPhase phase)
    {
        int number = Array.IndexOf(slots, (device, finger));
        if (number < 0 && phase == TouchPhase.Began) number = Array.IndexOf(slots, null);
        if (number < 0) return null;
        slots[number] = phase is TouchPhase.Ended or TouchPhase.Canceled ? null : (device, finger);
        return number;
    }

    public void Clear() => Array.Clear(slots);
}
