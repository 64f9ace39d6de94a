using Hearthold.LocalServer;

return await ServerCommand.Create().Parse(args).InvokeAsync();
