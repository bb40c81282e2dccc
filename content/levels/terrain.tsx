<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="terrain" tilewidth="48" tileheight="48" tilecount="24" columns="6">
 <image source="terrain.svg" width="288" height="192"/>
</tileset>
