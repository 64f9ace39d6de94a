namespace Hearthold.Tools;

/// <summary>The screens of one feature. Every class that implements this is picked up by the "screens" command.</summary>
public interface IGallery
{
    IEnumerable<Shot> Shots { get; }
}
