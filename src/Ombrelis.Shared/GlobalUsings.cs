global using Ombrelis.Config;
global using Ombrelis.Core;
global using Ombrelis.Model;
global using Share.APIServer.Data.Entities;
global using Share.Configs;
