using GameServer;

// The game's server on its own: HTTPS (and whatever else appsettings.json lists under Kestrel:Endpoints),
// its database in the folder given with --data.
var builder = WebApplication.CreateBuilder(new WebApplicationOptions
{
    Args = args,
    ContentRootPath = AppContext.BaseDirectory,
});
ServerApp.ConfigureCommon(builder);
var settings = builder.Configuration.GetSection(ServerSettings.Section).Get<ServerSettings>() ?? new ServerSettings();
settings.DataFolder = Path.GetFullPath(builder.Configuration["data"] ?? settings.DataFolder);
var app = builder.Build();
ServerApp.MapScripts(app, settings, new ShiftableClock());
app.Logger.LogInformation("Data in {Folder}", settings.DataFolder);
app.Run();
