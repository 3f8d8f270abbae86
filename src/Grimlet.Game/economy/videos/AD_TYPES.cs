/*
 * Names the purposes a video can have, each of which except NONE has an entry in AdPurpose.Of.
 */
namespace Grimlet.Game;

/// <summary>What a rewarded video is for.</summary>
public enum AD_TYPES
{
    NONE,
    CONTINUE_LEVEL,
    ITEM_EXTRA,
    MULTIPLY_GOLD,
    REFILL_ENERGY,
    CHANGE_QUEST,
    REFILL_ARROWS,
    MAP_CHEST,
    FREE_CHEST,
    GRIMLET_CHEST,
    MORE_GEMS,
    MORE_GOLD,
    MORE_ORBS,
    SPIN,
    INTERVIDEO,
}
