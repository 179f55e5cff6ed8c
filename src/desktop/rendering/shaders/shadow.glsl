#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 4) in mat3x4 placement;

void main() {
  gl_Position = worldToShadow * vec4(vec4(position, 1.0) * placement, 1.0);
}
#else
void main() {}
#endif
