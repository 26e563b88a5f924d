namespace Brimola.Game.Tests;

public sealed class ItemCodeTests
{
    [Theory]
    [InlineData("Cola", ItemCode.Cola, ItemCode.Cola)]
    [InlineData("Pumpkin", ItemCode.Pumpkin, ItemCode.Pumpkin)]
    // The carried bag is a food to the rules; the sensor gives the tuna that code, and a bag found lying is a prop to it.
    [InlineData("bag", ItemCode.Bag, ItemCode.FoundBag)]
    [InlineData("Tuna", ItemCode.None, ItemCode.Tuna)]
    [InlineData("Shark", ItemCode.None, ItemCode.Shark)]
    // Two names that differ only in case are two things.
    [InlineData("chair", ItemCode.FoldingChair, ItemCode.FoldingChair)]
    [InlineData("Chair", ItemCode.Seat, ItemCode.Seat)]
    [InlineData("notepc", ItemCode.Laptop, ItemCode.Laptop)]
    [InlineData("flamegun", ItemCode.None, ItemCode.FlameGun)]
    [InlineData("vaulting horse", ItemCode.VaultingHorse, ItemCode.VaultingHorse)]
    [InlineData("Ski", ItemCode.None, ItemCode.Board)]
    [InlineData("Floor", ItemCode.None, ItemCode.None)]
    [InlineData("", ItemCode.None, ItemCode.None)]
    public void ANameHasTheCodeOfItsPlaceInTheCatalogue(string name, ItemCode ofRules, ItemCode ofSensor)
    {
        Assert.Equal(ofRules, Main.getItemNo(name));
        Assert.Equal(ofSensor, itemGetter.CodeOf(name));
    }
}
