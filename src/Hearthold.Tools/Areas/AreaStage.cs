using Hearthold.Sdl;

namespace Hearthold.Tools;

/// <summary>The layout tool with the catalogues that its markers draw from.</summary>
public sealed class AreaStage : TestApp
{
    public AreaStage()
    {
        Camera.Main.Background = Theme.EmptyMap;
        Add(new BuildingDataProvider(), new NPCDataProvider(), Generator);
    }

    public NPCAreaGenerator Generator { get; } = new();

    /// <summary>Lays a record out and gives it back checked, measured from its corner and in order.</summary>
    public NPCGeneratorAreaData Tidy(NPCGeneratorAreaData layout)
    {
        Generator.Load(layout);
        Step();
        return Generator.GetCurrentNPCArea();
    }

    /// <summary>A picture of a tidy record, with a cell of open land around it.</summary>
    public Picture Draw(NPCGeneratorAreaData layout)
    {
        int side = (int)GameGrid.CellPixels * (layout.xy_size + 2);
        App.Display.RequestLines(side);
        Resize(side, side);
        App.Camera.OrthographicSize = side / 2f / Units.Pixels;
        Generator.Object.LocalPosition = new(-layout.xy_size * GameGrid.CellPixels / 2 / Units.Pixels);
        Generator.Load(layout);
        return Step().Capture(scale: 2);
    }
}
