using Corvane.Desktop;
using Pelmora;
using Pelmora.LocalServices;

var options = new DesktopOptions(PelmoraApp.Identity, PelmoraApp.CreateResources()) { IconSprite = "AppIcon", Tuning = typeof(PelmoraApp).Assembly };
return DesktopApp.Run(options, host => PelmoraApp.Boot(new StandIns(host.Platform.Device.DataFolder).Services));
