namespace Tarnhollow.World;

/// <summary>What an actor can be doing, several at a time. Each is the number of a bit, counted from 1.</summary>
public static class ActorState
{
    public const int none = 0;
    public const int walking = 1;
    public const int action = 2;
    public const int doInvaild = 3;
    public const int bagOpen = 4;
    public const int boring = 5;
    public const int run = 6;
    public const int happy = 7;
    public const int bagClose = 8;
}
