/*
 * Plays the prize room with real blocks and pickups, mostly by handing GunsHit a ready-made hit
 * instead of flying a bullet. The constructor sets up scene, menus, fragments and gun rig in that
 * order, and Enter then picks the prize and runs the move into the room. Hits damage blocks until
 * they leave TargetDictionary, or start the gathering of pickups, which runs over several frames.
 * When the last pickup is gathered, the game goes home.
 */
using System.Numerics;
using Engine;

namespace Vorbelmoth.Tests;

/// <summary>
/// The prize room's rules on its real wall and prizes: which prize a claim brings, how blocks crack, flash and
/// break and what a break does to the camera and the neighbours, how pickups are gathered and paid (once), and
/// that the shots' trails go.
/// </summary>
public sealed class PrizeRoomTests : CampaignFixture
{
    readonly Menus menus;

    public PrizeRoomTests()
    {
        game.GameObject.AddComponent<Camera>();
        game.GameObject.Tag = "MainCamera";
        PrizeRoomScene.Build(new GameObject("Scene").Transform, game);
        // One model serves as both coin and diamond; the tests tell them apart by the prize type.
        game.Gold = game.Diamond;
        menus = WithMenus();
        game.FragmentsYou0 = Fragments();
        game.FragmentsYou1 = Fragments();
        var rig = GunRigWiring.Attach(game.GameObject, game);
        Assert.Same(rig, game.GunScript);
        Menus.GameMode = Menus.ModeHome;
        Frames(2);
    }

    static GameObject Fragments()
    {
        var group = new GameObject("Fragments");
        for (int i = 0; i < 3; i++)
        {
            var piece = new GameObject("Piece", group.Transform);
            piece.AddComponent<MeshRenderer>();
            piece.AddComponent<BoxCollider>().Size = new Vector3(0.2f);
            piece.AddComponent<Rigidbody>();
        }
        // The group stays inactive until a block breaks, when the game switches it on and gives
        // its pieces a velocity.
        group.SetActive(false);
        return group;
    }

    void Enter(int type, int number)
    {
        // Type and number must be set before the sequence starts, since it builds the pickups from
        // them.
        game.PrizeType = type;
        game.PrizeNumber = number;
        game.StartSequence(nameof(Game.MoveToPrize));
        Frames(90);
    }

    /// <summary>
    /// Broken blocks leave the dictionary, so this throws for one that is gone. Fetch a block
    /// before shooting it.
    /// </summary>
    static GameObject BlockAt(float x, float y, float z) => Game.TargetDictionary[new Vector3(x, y, z)];

    static Guns.BulletInfo HitOn(GameObject o) =>
        new(true, new RaycastHit(o.Transform.Position, -Vector3.UnitZ, 1, o.GetComponent<Collider>()), Vector3.Zero, Vector3.Zero);

    [Fact]
    public void The_first_prize_is_a_diamond_and_a_diamond_holder_gets_thirty_to_forty_nine_coins()
    {
        game.PrizeClaimed(true);
        Assert.Equal((Game.kPrizeDiamond, 1), (game.PrizeType, game.PrizeNumber));
        // A claim also starts the move into the room. Stopping it keeps the repeated claims below
        // from overlapping.
        game.StopAllSequences();

        game.AddCurrency(Game.Curr.Diamonds, 1);
        for (int i = 0; i < 40; i++)
        {
            game.PrizeClaimed(false);
            game.StopAllSequences();
            Assert.Equal(Game.kPrizeGold, game.PrizeType);
            Assert.InRange(game.PrizeNumber, 30, 49);
        }

        // With no diamond, the draw decides: above a tenth it is a diamond.
        game.AddCurrency(Game.Curr.Diamonds, -game.GetCurrency(Game.Curr.Diamonds));
        for (int seed = 0; seed < 30; seed++)
        {
            // The first seeding peeks at the value, and the second rewinds the generator so that
            // the claim draws the same one.
            Rng.Seed(seed);
            bool diamond = Rng.Value > 0.1f;
            Rng.Seed(seed);
            game.PrizeClaimed(false);
            game.StopAllSequences();
            Assert.Equal(diamond ? Game.kPrizeDiamond : Game.kPrizeGold, game.PrizeType);
        }
    }

    /// <summary>
    /// The stages match the whole part of 4 × hits ÷ life, held at 3. With a life of 7, hit 3 gives
    /// 12 ÷ 7, so stage 1, and hit 6 gives 24 ÷ 7, so stage 3. A life of 0 gives stage 0 instead of
    /// a division by zero.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 0, 1, 1, 2, 2, 3 })]
    [InlineData(4, new[] { 1, 2, 3 })]
    [InlineData(1, new int[0])]
    public void A_block_shows_a_stage_a_hit_and_breaks_at_its_life(float life, int[] stages)
    {
        for (int hit = 1; hit <= stages.Length; hit++) Assert.Equal(stages[hit - 1], Game.DamageStage(hit, life));
        Assert.Equal(3, Game.DamageStage(life, life));
        Assert.Equal(0, Game.DamageStage(0, 0));
    }

    [Fact]
    public void Breaking_blocks_creeps_the_camera_lowers_the_look_and_opens_the_block_behind()
    {
        Enter(Game.kPrizeGold, 30);
        Assert.True(game.IsSequenceRunning(nameof(Game.Shoot)));
        var front = BlockAt(-50, 6, 8);
        var behind = BlockAt(-50, 6, 9);
        // A copy is needed, because the mesh's colours may be changed in place and would then
        // compare equal to themselves.
        var behindColours = (Color[])behind.GetComponent<MeshRenderer>()!.Mesh.Colors.Clone();
        var target = front.GetComponent<Target>()!;
        Assert.Equal(Game.TargetLife[(int)target.Type], target.Life);
        float z0 = game.CameraTargetDestination.Z, look0 = game.CameraLookY;

        for (int i = 0; i < target.Life; i++)
        {
            game.GunsHit(HitOn(front));
            Frames(3);
        }
        Assert.False(Game.TargetDictionary.ContainsKey(new Vector3(-50, 6, 8)));
        // The broken block's object stays, but it is neither drawn nor able to stop shots, so the
        // one behind can be hit.
        Assert.False(front.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(front.GetComponent<Collider>()!.Enabled);
        Assert.NotEqual(behindColours, behind.GetComponent<MeshRenderer>()!.Mesh.Colors);
        Assert.Equal(z0 + 0.3f, game.CameraTargetDestination.Z, 4);
        Assert.Equal(look0 - 0.25f, game.CameraLookY, 4);
        var fragments = game.FragmentsYou0!;
        Assert.True(fragments.ActiveSelf);
        Assert.All(fragments.Transform.Children, p => Assert.NotEqual(Vector3.Zero, p.GameObject.GetComponent<Rigidbody>()!.Velocity));
        // The next break will use the second fragment group, so two breaks in a row do not share
        // pieces.
        Assert.Equal(1, game.CurrentFragmentYou);
    }

    [Fact]
    public void The_camera_creeps_no_nearer_than_eleven_and_looks_no_lower_than_the_floor()
    {
        Enter(Game.kPrizeGold, 30);
        // Copied to a list, because breaking blocks removes entries from the dictionary while the
        // loop runs.
        var blocks = Game.TargetDictionary.Values.ToList();
        foreach (var b in blocks.Take(25))
            for (int i = 0; i < 8 && b.GetComponent<Target>()!.Enabled; i++) game.GunsHit(HitOn(b));
        // At 0.3 and 0.25 a break, 25 blocks would move the camera 7.5 and the look 6.25; both
        // stop at their limits instead.
        Assert.Equal(11, game.CameraTargetDestination.Z, 4);
        Assert.Equal(3.5f, game.CameraLookY, 4);
    }

    [Fact]
    public void A_block_hit_again_during_its_flash_gets_its_own_colours_back()
    {
        Enter(Game.kPrizeGold, 30);
        var block = BlockAt(-49, 7, 8);
        var mesh = block.GetComponent<MeshRenderer>()!.Mesh;
        var own = (Color[])mesh.Colors.Clone();
        // If the block were plain white, the check for restored colours could not fail.
        Assert.Contains(own, c => c != Color.White);

        game.GunsHit(HitOn(block));
        Assert.All(mesh.Colors, c => Assert.Equal(Color.White, c));
        Frames(1);
        // The mesh is still white here. Taking its present colours as the ones to restore would
        // leave the block white for good.
        game.GunsHit(HitOn(block));
        Frames(4);
        Assert.Equal(own, mesh.Colors);
    }

    [Fact]
    public void A_shot_coin_is_paid_once_with_its_close_neighbours_first_and_the_last_one_goes_home()
    {
        Enter(Game.kPrizeGold, 3);
        var coins = game.PickupsArray!.Select(p => p!).ToArray();
        // All three lie together, so one shot gathers them.
        for (int i = 0; i < coins.Length; i++) coins[i].Transform.Position = new Vector3(-50 + 0.1f * i, 3.8f, 15);
        int gold = game.GetCurrency(Game.Curr.Gold);
        var hit = HitOn(coins[0]);
        game.GunsHit(hit);
        // The same hit again must not start a second gathering, so only one coin has been paid at
        // this point.
        game.GunsHit(hit);
        Assert.Equal(gold + 1, game.GetCurrency(Game.Curr.Gold));
        Frames(5);
        Assert.Equal(gold + 2, game.GetCurrency(Game.Curr.Gold));
        // The neighbours go first, one after another, and the coin that was shot keeps its
        // collider until its own turn.
        Assert.True(coins[0].GetComponent<Collider>()!.Enabled, "the shot coin comes last");
        Frames(6);
        Assert.Equal(gold + 3, game.GetCurrency(Game.Curr.Gold));
        game.GunsHit(hit);
        // Counting an already paid coin directly must also pay nothing, or PickupsInPlay would
        // drop below zero.
        game.StartSequence(game.CountPrizePickup(coins[1]));
        Frames(2);
        Assert.Equal(0, game.PickupsInPlay);
        Frames(200);
        Assert.All(coins, c => Assert.False(c.Exists()));
        Assert.Equal(gold + 3, game.GetCurrency(Game.Curr.Gold));
        Assert.False(UiSet.IsShown(menus.GetTransform("Prize")?.GameObject), "home again");
    }

    [Fact]
    public void The_diamond_pays_one_diamond_and_goes_home()
    {
        Enter(Game.kPrizeDiamond, 1);
        var diamond = game.PickupsArray![0]!;
        Frames(120);
        // By now the diamond has come to rest at its exact place, ready to be shot.
        Assert.Equal(new Vector3(-50, 3.8f, 15.5f), diamond.Transform.Position);
        int gems = game.GetCurrency(Game.Curr.Diamonds);
        game.GunsHit(HitOn(diamond));
        game.GunsHit(HitOn(diamond));
        Frames(60);
        Assert.Equal(gems + 1, game.GetCurrency(Game.Curr.Diamonds));
        Assert.Equal(Menus.ModeHome, Menus.GameMode);
        Assert.True(Menus.LastMode == Menus.ModeHome);
    }

    [Fact]
    public void Shots_trails_fly_and_go_and_the_room_takes_the_rest_with_it()
    {
        Enter(Game.kPrizeGold, 30);
        // Counts only bullet trails without a parent, meaning shots in flight and not the rig's
        // own models.
        int Trails() => World.Current.Live<TrailRenderer>().Count(t => t.GameObject.Name.StartsWith("Bullet", StringComparison.Ordinal) && t.GameObject.Transform.Parent == null);
        int before = Trails();
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (int i = 0; i < 5; i++)
        {
            // These touches go through the input queue, so the whole path from tap to bullet runs,
            // unlike the tests that call GunsHit.
            Input.QueueTouch(0, TouchAction.Down, middle);
            Frames(1);
            Input.QueueTouch(0, TouchAction.Up, middle);
            Frames(1);
        }
        Assert.True(Trails() > before);
        // Either sign will do: damage on a standing block, or fewer blocks left if the shots broke
        // one.
        Assert.True(World.Current.Live<Target>().Sum(t => t.DamageDealt) > 0 || Game.TargetsRemaining < Game.TargetArray.Length, "the taps were shots");
        Frames(60);
        Assert.Equal(before, Trails());
    }
}
