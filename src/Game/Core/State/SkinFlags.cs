namespace SunnyPlatter.Game.Core.State;

/// <summary>The skins a player owns, as a set of bits; a worn skin is one of them.</summary>
[Flags]
public enum SkinFlags
{
    None = 0,
    dolmarman = 1,
    chef = 2,
    idol = 4,
    dolmar_uniform = 64,
    buldark_uniform = 128,
    bbq_uniform = 256,
    sherbet_uniform = 512,
    bibimbap_uniform = 1024,
    rollerskates = 1048576,
    cart = 2097152,
}
