/*
 * Plays the armoury screen by tapping named buttons, and checks what the player's quiver, bow and
 * bracer hold afterwards. ResumeWithProfile first gives the player the needed cards, then taps
 * choose the equipment, and a restart shows what was saved. Arrows are compared both in the user's
 * selectedArrows and in the icons on the screen.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tests;

public sealed class ArmouryTests : ItemsTest
{
    private static IEnumerable<ELEMENT_TYPE> Quiver => User.selectedArrows.Select(entry => entry.arrow.type);

    [Fact]
    public void TheQuiverTakesFiveKindsOnceEachAndClosesUpWhenOneIsTakenOut()
    {
        ELEMENT_TYPE[] owned = [ARROW_STUN, ARROW_FIRE, ARROW_ICE, ARROW_POISON, ARROW_ELECTRIC, ARROW_EXPLOSIVE];
        Game.ResumeWithProfile(profile => Array.ForEach(owned, arrow => profile.SetCard(arrow, 1, 1)));
        Tap("Level4Button", "ArmouryButton");
        Tap([.. owned.Select(arrow => "Armoury" + ItemTemplates.NameOf(arrow))]);
        // The basic arrow keeps the first place and five more fit, so the sixth kind tapped is
        // left out.
        Assert.Equal([ARROW_DEFAULT, .. owned[..5]], Quiver);
        Assert.False(Game.CanTap("ArmouryArrowFire"));

        // Slot 0 holds the basic arrow, which stays. Slot 2 gives up fire, the later kinds move
        // down one, and slot 5 is then empty, so tapping it changes nothing.
        Tap("ArmouryQuiver0", "ArmouryBowsTab", "ArmouryQuiver2", "ArmouryQuiver5");
        Assert.False(Game.CanTap("ArmouryArrowFire"));
        // Fire's button is out of reach while the bows are shown, and opening the armoury anew
        // brings the arrows back. Fire then joins at the end, not in its old place.
        Tap("ArmouryBack", "ArmouryButton", "ArmouryArrowFire");
        Assert.Equal([ARROW_DEFAULT, ARROW_STUN, ARROW_ICE, ARROW_POISON, ARROW_ELECTRIC, ARROW_FIRE], Quiver);
        Assert.Equal(Quiver.Select(arrow => Item<ItemInfo>(arrow).gameIcon),
            Menu.equipmentPanel.quiverButtons.Select(slot => slot.icon.Sprite));
    }

    [Fact]
    public void TheQuiversKindsAreSavedAtOnceAndComeBackWithWholeStocksWhileTheyCanBeHad()
    {
        ELEMENT_TYPE[] owned = [ARROW_FIRE, ARROW_ICE, ARROW_POISON];
        Game.ResumeWithProfile(profile => Array.ForEach(owned, arrow => profile.SetCard(arrow, 1, 1)));
        Tap(["Level4Button", "ArmouryButton", .. owned.Select(arrow => "Armoury" + ItemTemplates.NameOf(arrow))]);
        // Slot 2 holds ice. No battle is entered before the restart, so the change must have been
        // saved by the tap itself.
        Tap("ArmouryQuiver2");
        Restart();

        Assert.Equal([ARROW_DEFAULT, ARROW_FIRE, ARROW_POISON], Quiver);
        Assert.All(User.selectedArrows, slot => Assert.Equal(User.GetArrowAmount(slot.arrow.type), slot.amount));
        Tap("Level4Button", "ArmouryButton");
        Game.WaitUntil(() => Game.CanTap("ArmouryArrowIce"));
        var icons = Menu.equipmentPanel.quiverButtons.Take(3).Select(slot => slot.icon.Sprite);
        Assert.Equal(Quiver.Select(arrow => Item<ItemInfo>(arrow).gameIcon), icons);
        Assert.False(Game.CanTap("ArmouryArrowFire"));

        // A kind twice, the basic arrow, one not owned, and words that name no kind.
        var kinds = new[] { ARROW_FIRE, ARROW_FIRE, ARROW_DEFAULT, ARROW_EXPLOSIVE }.Select(arrow => $"{(int)arrow}");
        // The quiver is saved as enum numbers with commas between them. Of this list only one fire
        // arrow survives, behind the basic arrow that is put first.
        Game.RestartWith(preferences => preferences["strings"]!["QUIVER"] = string.Join(',', [.. kinds, "x", "99999", ""]));
        Game.LeaveTitle();
        Assert.Equal([ARROW_DEFAULT, ARROW_FIRE], Quiver);
    }

    [Fact]
    public void TheChosenBowAndBracerAreSavedAtOnceAndWornNextTime()
    {
        Game.ResumeWithProfile(profile => Array.ForEach([BOW_BONE_CRUSHER, BRACER_ELVEN], item => profile.SetCard(item, 1, 1)));
        Game.ResumeWithProfile(profile => Array.ForEach([BOW_BONE_CRUSHER, BRACER_ELVEN], item => profile.SetCard(item, 1, 1)));
        Tap("Level4Button", "ArmouryButton", "ArmouryBowsTab", "ArmouryBowBoneCrusher", "ArmouryBracersTab", "ArmouryBracerElven");
        // A bracer that is still locked cannot be chosen.
        Assert.False(Game.CanTap("Armoury" + LastToUnlock(ElementsStore.IsBracer)));
        Restart();

        Tap("Level4Button", "ArmouryButton", "ArmouryBowsTab");
        var armoury = Menu.equipmentPanel;
        var worn = armoury.bowPreviews.Concat(armoury.bracerPreviews).Where(preview => preview.Active).Select(preview => preview.type);
        Assert.Equal([BOW_BONE_CRUSHER, BRACER_ELVEN], worn);
        // The bow being worn cannot be tapped again, while another owned one can.
        Assert.Equal((true, false), (Game.CanTap("ArmouryBowBone"), Game.CanTap("ArmouryBowBoneCrusher")));
    }
}
