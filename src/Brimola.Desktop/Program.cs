/*
 * Hands the arguments and a data folder under the user's local application data to the command,
 * whose callback plays until quit and returns 0.
 */
using Brimola.Desktop;
using Brimola.Desktop.Startup;

string userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var command = new GameCommand("Brimola, a school-life sandbox with a bean platformer on the side.") { Refused = RefusalNotice.Tell };
return command.Run(args, Path.Combine(userData, GameHost.ProductName), (options, _) =>
{
    MainLoop.Run(options);
    return 0;
});
