namespace Game;

/// <summary>
/// The sound slots of <see cref="MusicManager.listSoundGame"/> by the clip each one holds. A clip that sits in
/// one slot only, or the slot the scripts use most for a clip, has the clip's own name; every further slot of
/// the same clip carries its slot number (<see cref="Footsteps"/> is the walking loop in slot 28,
/// <see cref="Footsteps33"/> another loop of the same clip). A content test keeps each name on its clip.
/// </summary>
public static class Sfx
{
    public const int Ding0 = 0;
    public const int Bite = 1;
    public const int Whoosh = 2;
    public const int Pop = 3;
    public const int Fire = 4;
    /// <summary>Looping.</summary>
    public const int Wings = 5;
    /// <summary>Looping.</summary>
    public const int Footsteps6 = 6;
    public const int Yelp7 = 7;
    public const int Whoosh8 = 8;
    /// <summary>Looping.</summary>
    public const int Bees = 9;
    /// <summary>Looping; with <see cref="Wings11"/> while ducks fly.</summary>
    public const int Wings10 = 10;
    /// <summary>Looping; with <see cref="Wings10"/> while ducks fly.</summary>
    public const int Wings11 = 11;
    public const int Thud = 12;
    public const int Yelp13 = 13;
    /// <summary>The lose jingle of the few waves that do not use <see cref="JingleLose"/>.</summary>
    public const int JingleLose14 = 14;
    public const int Sparkle = 15;
    public const int Explosion = 16;
    /// <summary>Looping.</summary>
    public const int Roar = 17;
    public const int Yelp18 = 18;
    public const int Laugh = 19;
    public const int Ding = 20;
    public const int Yelp = 21;
    public const int Pour = 22;
    public const int Jump = 23;
    /// <summary>Played just before the level-lost panel.</summary>
    public const int JingleLose = 24;
    public const int Roar25 = 25;
    public const int Cheer = 26;
    public const int Whoosh27 = 27;
    /// <summary>Looping, while an actor walks.</summary>
    public const int Footsteps = 28;
    public const int Punch = 29;
    public const int Thud30 = 30;
    /// <summary>Looping.</summary>
    public const int Footsteps31 = 31;
    public const int WhistleFall = 32;
    /// <summary>Looping.</summary>
    public const int Footsteps33 = 33;
    public const int Splash = 34;
    public const int Whoosh35 = 35;
    public const int Pop36 = 36;
    public const int Sparkle37 = 37;
    /// <summary>Looping.</summary>
    public const int Storm = 38;
    public const int Bite39 = 39;
    public const int DoorSlam = 40;
    /// <summary>Looping.</summary>
    public const int Saw = 41;
    public const int SawCut = 42;
    public const int Gunshot = 43;
    public const int Parachute = 44;
    /// <summary>Looping.</summary>
    public const int PlaneEngine = 45;
    public const int Splash46 = 46;
    public const int Coin = 47;
    public const int Click = 48;
    public const int Sparkle49 = 49;
    /// <summary>Looping.</summary>
    public const int Fire50 = 50;
    /// <summary>Looping.</summary>
    public const int Wings51 = 51;
    /// <summary>Looping.</summary>
    public const int Bees52 = 52;
    public const int Roar53 = 53;
    public const int Explosion54 = 54;
    public const int Cheer55 = 55;
    public const int Laugh56 = 56;
}
