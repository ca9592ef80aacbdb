using Engine;

namespace Vorbelmoth;

/// <summary>
/// The crew's rules as the crew screen reads them from the stored record: how many members a stage needs, how
/// many the crew has, how far its slowest member is, what a stage pays, the world rank, and each stage's cave.
/// </summary>
public sealed partial class Game
{
    const int kNoProgressYet = 999;
    const float kRankPerStage = 4995.28f;
    const int kGoldPerStage = 100;

    public static int MembersRequiredForStage(int Stage) => (int)MathF.Floor(Stage * 0.49f) + 2;

    public static int CrewPayout(int Stage) => Stage * kGoldPerStage;

    public static int OtherCrewMembers() => Saver.Get("CrewMembers") is { Length: > 0 } m ? m.Split(',').Length / 2 : 0;

    /// <summary>The fewest stages any member of the crew has completed, the player included.</summary>
    public static int LowestCrewProgress()
    {
        int lowest = Math.Min(Saver.GetInt("CrewProgress"), kNoProgressYet);
        foreach (var m in CrewRecord.MembersOf(Saver.Get("CrewMembers"))) lowest = Math.Min(lowest, m.Progress);
        return lowest;
    }

    /// <summary>1 once every member has completed every stage; with ten stages 49954 while someone has completed none.</summary>
    public static int CrewWorldRank(int lowestProgress, int stages) =>
        (int)MathF.Round(Math.Clamp(stages - lowestProgress, 0, kNoProgressYet) * kRankPerStage, MidpointRounding.ToEven) + 1;

    /// <summary>The colour and rock texture of a stage's cave, from triangle waves of the stage number.</summary>
    public static (Color Color, int TextureIndex) StageLook(int Stage, int textures)
    {
        float red = TriangleWave(Stage * 1.3f) * 0.85f + 0.15f;
        float green = TriangleWave(Stage * 0.76f) * 0.85f + 0.15f;
        float blue = Math.Clamp(TriangleWave(Stage * 1.88f) * 0.85f + 0.15f, 1 - red - green, 999);
        int texture = (int)MathF.Floor(TriangleWave(Stage * 1.65f) * 0.999f * textures);
        return (new Color(red, green, blue, 1), texture);
    }

    bool CrewBigEnough(int stage) => OtherCrewMembers() + 1 >= MembersRequiredForStage(stage);
}
