// Light is worked out at the vertices; a pixel only pays for its shadow, its texture and the haze.
// Centroid sampling keeps a sliver of a triangle from sparkling with colours from beyond its corners.
centroid VARYING vec4 shade;
VARYING float haze;
#ifdef LIT
centroid VARYING vec3 sunlight;
centroid VARYING vec3 shadowPoint;
#endif
#if defined(TEXTURED) || defined(PAINTED)
VARYING vec2 texturePoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 tint;

uniform vec4 tiling;
uniform float doubleSided;

void main() {
  vec4 world = vec4(vec4(position, 1.0) * placement, 1.0);
  gl_Position = worldToClip * world;
  haze = dot(hazePlane, world);
  shade = color * tint;
  shade.rgb *= shade.a;
#if defined(TEXTURED) || defined(PAINTED)
  texturePoint = uv * tiling.xy + tiling.zw;
#endif
#ifdef LIT
  mat3 turn = mat3(placement);
  vec3 scaleSquared = turn[0] * turn[0] + turn[1] * turn[1] + turn[2] * turn[2];
  vec3 facing = (normal / max(scaleSquared, 1e-8)) * turn;
  facing *= inversesqrt(max(dot(facing, facing), 1e-20));
  facing *= doubleSided * dot(facing, eye.xyz - world.xyz) < 0.0 ? -1.0 : 1.0;
  sunlight = shade.rgb * sun.rgb * max(dot(facing, toSun.xyz), 0.0);
  shade.rgb *= mix(groundFill.rgb, skyFill.rgb, facing.y * 0.5 + 0.5);
  // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
  shadowPoint = (worldToShadow * vec4(world.xyz + facing * toSun.w * 1.8, 1.0)).xyz * 0.5 + 0.5;
#endif
}
#else
uniform sampler2D image;
uniform sampler2DShadow shadowMap;
out vec4 pixel;

#ifdef LIT
float sunShare() {
  vec3 fromMiddle = abs(shadowPoint - 0.5);
  float beyond = clamp(max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) * 20.0 - 9.0, 0.0, 1.0);
  // One filtered look-up compares four texels. A shadow texel covers about two pixels of the cabin, so that already
  // softens an edge over a few pixels, and more taps cost a software driver a fifth of its frame for no visible change.
  return max(texture(shadowMap, shadowPoint), beyond);
}
#endif

void main() {
  pixel = shade;
#ifdef LIT
  pixel.rgb += sunlight * sunShare();
#endif
#ifdef TEXTURED
  pixel *= texture(image, texturePoint);
#endif
#ifdef PAINTED
  // From the material's own shading, whose file comes before this one.
  pixel *= paintAt(texturePoint);
#endif
  pixel.rgb = mix(pixel.rgb, skyAt(gl_FragCoord.y) * pixel.a, clamp(haze, 0.0, 1.0));
}
#endif
