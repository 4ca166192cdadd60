global using Ombrelis.Engine;
global using Ombrelis.UI;
global using Action = System.Action;
