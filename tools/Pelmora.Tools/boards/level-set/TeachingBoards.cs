namespace Pelmora.Tools;

/// <summary>The first levels, drawn by hand so that each shows one idea. See <see cref="BoardDrawing"/> for the signs.</summary>
public static class TeachingBoards
{
    public static IReadOnlyList<BoardPlan> All { get; } =
    [
        // The tutorial's fingers point at fixed cells, so the first three must stay where they are.
        // Tap a button to push.
        BoardDrawing.Parse("""
            >  #  o1
            """, west: 2, south: 2),

        // One pusher hands a block to the next.
        BoardDrawing.Parse("""
            .  v  .
            .  #  .
            >  .  o1
            """, west: 2, south: 1),

        // Round two corners.
        BoardDrawing.Parse("""
            >  .  o1 .
            .  .  #  <
            .  ^  .  .
            """, west: 1, south: 1),

        // A row of blocks moves as one.
        Centred("""
            .  .  .  .  v
            >  #  #  #  .
            .  .  .  .  o1
            """),

        // A button can have several arms.
        Centred("""
            .  v  .  v  .
            .  #  .  #  .
            o1 .  >< .  o1
            """),

        // A hole can take several blocks.
        Centred("""
            .  .  v  .  .
            .  .  #  .  .
            >  #  o3 #  <
            """),

        // Order matters: line the blocks up first.
        Centred("""
            .  .  v  v  v
            >  #  #  #  .
            .  .  o1 o1 o1
            """),

        // Two blocks share one way, so one has to wait.
        Centred("""
            .  v  .
            .  #  v
            >  #  .
            .  .  o2
            """),

        // Blocks as spacers lengthen a pusher's reach.
        Centred("""
            .  v  .  .  .
            .  #  .  .  .
            >  .  #  .  o1
            .  #  .  .  .
            .  ^  .  .  .
            """),

        // The two-cell button.
        Centred("""
            .  .  =v =  .  .
            >  #  .  .  #  <
            .  .  o1 o1 .  .
            """),

        // Every arm fires, wanted or not.
        Centred("""
            v  .   v
            #  >v< #
            o1 #   o1
            .  o1  .
            """),

        // A row that ends at a button is blocked.
        Centred("""
            .  .  v  .  .
            >  #  #  #  <
            .  .  o3 .  .
            """),

        // The obvious tap takes away a block that is still needed.
        Centred("""
            .  v  .  .
            .  #  v  .
            >  .  #  o1
            .  .  o1 .
            """),

        // One blocked row holds both halves of a two-cell button.
        Centred("""
            =v =  .  .
            #  #  .  .
            o3 #  <  .
            .  >  #  o1
            """),

        // A dispenser makes new blocks.
        Centred("""
            d3> .  .  o1
            """),

        // Charges run out, so share them well.
        Centred("""
            .   v  .
            d3> .  o1
            .   o2 .
            """),

        // Two outlets, one charge.
        Centred("""
            .  v  .    v
            o1 .  d2>< .
            .  o1 .    o2
            """),

        // A belt carries a block as far as the first plain cell.
        Centred("""
            >  #  ~> ~v
            .  .  .  ~v
            v  .  .  ~v
            .  ~< ~< ~<
            o1 .  .  .
            """),

        // A riding block shoves the one that waits at the end.
        Centred("""
            .  .  v  .  .  .
            .  .  #  .  v  .
            >  #  ~> ~> .  o1
            .  .  .  .  o1 .
            """),

        // A filled hole is floor.
        Centred("""
            .  .  v  .  .
            >  #  o1 #  <
            .  .  o1 .  .
            """),

        // One tap can start two rides.
        Centred("""
            .  .  =v =  .  .
            >  #  .  .  #  <
            .  ~v ~< ~> ~v .
            >  .  o1 o1 .  <
            """),

        // A dispenser, a belt and a filled hole together.
        Centred("""
            d3> ~> ~v .
            .   .  ~v .
            .   >  o1 o1
            .   .  o1 .
            """),
    ];

    private static BoardPlan Centred(string drawing) => BoardDrawing.Parse(drawing).Centred();
}
