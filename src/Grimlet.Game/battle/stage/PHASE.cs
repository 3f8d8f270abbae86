/*
 * Names the two phases that a battle alternates between, CONSTRUCTION being the default.
 */
namespace Grimlet.Game;

public enum PHASE { CONSTRUCTION, ACTION }
