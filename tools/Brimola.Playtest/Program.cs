// Passes the command-line arguments to the driver, whose result becomes the process's exit code.
return Brimola.Playtest.Driver.Run(args);
