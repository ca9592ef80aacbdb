namespace Driver;

/// <summary>Everything one run of the driver holds, handed to the commands.</summary>
public sealed class DriverRun
{
    public required FrameRunner Frames { get; init; }
    public required OffscreenDrawing Drawing { get; init; }
    public required Stats Stats { get; init; }
    public required LogBuffer Log { get; init; }
    public required DriverKeyboard Keyboard { get; init; }
    public required IUiProbe Ui { get; init; }
    public required IColliderProbe Colliders { get; init; }
    public required ISaveStore Save { get; init; }

    /// <summary>Tells the embedded server where the game's wall clock now stands.</summary>
    public Action ClockMoved { get; init; } = () => { };

    /// <summary>Ends the run as closing the window does: the game hears it is quitting and saves.</summary>
    public required Action Quit { get; init; }

    public bool Quitting { get; set; }
}
