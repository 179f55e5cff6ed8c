// Stands in for multisampling on a slow machine: where the picture has an edge, it is blurred along that edge.
VARYING vec2 texturePoint;

#ifdef VERTEX
void main() {
  texturePoint = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
  gl_Position = vec4(texturePoint * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform vec4 texelSize;
out vec4 pixel;

// The edge is found from the four diagonal neighbours, read whole: a filtered read costs a software driver four.
float brightness(ivec2 texel, ivec2 offset) {
  return dot(texelFetch(image, texel + offset, 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main() {
  ivec2 texel = ivec2(texturePoint / texelSize.xy);
  float rising = brightness(texel, ivec2(1, 1)) - brightness(texel, ivec2(-1, -1));
  float falling = brightness(texel, ivec2(1, -1)) - brightness(texel, ivec2(-1, 1));
  vec2 along = vec2(falling - rising, rising + falling);
  along *= 0.75 / max(length(along), 0.12);
  pixel = vec4((texture(image, texturePoint + along * texelSize.xy).rgb + texture(image, texturePoint - along * texelSize.xy).rgb) * 0.5, 1.0);
}
#endif
