/*
 * Builds the relay from the command line and serves until shutdown.
 */
using Brimola.Relay;

await RelayServer.Create(args).RunAsync();
