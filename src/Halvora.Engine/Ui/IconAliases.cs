extern alias icons;

global using IconData = icons::Material.Icons.MaterialIconDataProvider;
global using Icons = icons::Material.Icons.MaterialIconKind;
