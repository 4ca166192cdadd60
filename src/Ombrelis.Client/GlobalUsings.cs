global using DRAV;
global using KAudio;
global using Ombrelis.App;
global using Ombrelis.Assets;
global using Ombrelis.Engine;
global using Ombrelis.UI;
global using PlayFabCustom;
global using QUV;
global using Action = System.Action;
