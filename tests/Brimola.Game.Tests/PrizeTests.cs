/*
 * Checks that a weapon won by video appears, switched on, at the offer's playerposition.
 * getrandomweapon asks for the video and FinishVideo grants it; with one weapon in the list, the
 * random choice is fixed.
 */
using Brimola.Content.Launcher;
using Brimola.Game.Tests.Launcher;

namespace Brimola.Game.Tests;

public sealed class PrizeTests : LauncherTest
{
    [Fact]
    public void AWonWeaponIsPutWhereTheOfferSays()
    {
        LauncherContent.AddBridge();
        RunFrames();
        var prize = new Node("Pistol") { Active = false };
        var place = new Node("Weapon") { Position = new(3, 0.05f, -7) };
        var offer = new getweapon
        {
            rewardpanel = new Node("Card"),
            rewardgift = new Node("Present"),
            weapons = [prize],
            playerposition = place,
        };

        offer.getrandomweapon();
        FinishVideo();

        Assert.Equal((place.Position, true), (prize.Position, prize.Active));
    }
}
