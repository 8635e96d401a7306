using Zorvakar.Server;

await using var server = BackendServer.Build(args);
await server.RunAsync();
