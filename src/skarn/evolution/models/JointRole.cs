namespace EVO;

/// <summary>What a joint of a creature's recipe is, which decides how it moves.</summary>
public enum JointRole
{
    Root,
    Body,
    Neck,
    Head,
    Jaw,
    Eye,
    Leg,

    /// <summary>A leg that stands out sideways.</summary>
    Crawler,
    Arm,
    Claw,
    Pincer,
    Wing,
    Tail,
    Sting,

    /// <summary>A length of a serpent that lies on the ground.</summary>
    Coil,
    Trunk,
    Frill,
    Abdomen,
    Flame,
}
