@music ROMANTIC_ALT
@scene Library_Day
@sound KNOCK
> On the last Sunday somebody knocks at the library door, very softly. I can't think who it could be.
  | 마지막 일요일, 누군가 도서실 문을 아주 살살 두드린다. 누군지 짐작도 가지 않는다.
@cast Tavi:plain
Tavi shy voice: Hello. | 안녕.
> I look at her left hand, then her right. I walk round and check behind her.
  | 나는 그녀의 왼손을 보고, 오른손을 본다. 빙 돌아 등 뒤까지 확인한다.
Tavi laugh: All right, very funny. No tools. It's a social call. Pella's lent me the book.
  | 그래, 재밌다. 공구 없어. 그냥 놀러 온 거야. 펠라가 책 빌려줬어.

@scene Moor_Dusk
@cast Tavi
@face Tavi laugh
> We walk up the hill. We pass a gate hanging by one hinge, and she only whimpers a little.
  | 우리는 언덕을 오른다. 경첩 하나로 매달린 울타리 문을 지날 때, 그녀는 아주 조금만 끙끙댔다.
Tavi neutral: You took everything I handed you, you know. The daft stories, the noises. The bad week.
  | 넌 내가 내미는 걸 다 받더라. 바보 같은 얘기도, 효과음도. 그 엉망이던 일주일도.
Tavi serene: I kept waiting for you to get to the useful part. And you'd just be sat there, pleased with what you'd got.
  | 언제쯤 쓸모 있는 걸 찾으려나 기다렸거든. 근데 넌 받은 것만으로 좋아하면서 앉아 있는 거야.
Tavi shy: So this is the rest of it. It's just me. It doesn't do anything. Do you want it?
  | 그래서 나머지도 가져왔어. 그냥 나야. 아무 기능 없어. 가질래?
Me: It's exactly what I was looking for. | 딱 내가 찾던 거야.

@cast
@show Illust_03_TAKE AppearLeft 0.8
Tavi voice: No returns, mind. Race you to the top! | 반품은 안 된다? 꼭대기까지 시합!
> At the top she has stuck one pipe from the machine in the ground. It sings its one note to the whole moor.
  | 꼭대기에는 그녀가 꽂아 둔 파이프가 하나 있었다. 파이프는 온 고원을 향해 단 한 음을 노래한다.
> We sit there until dark. She is getting very good at the sitting bit.
  | 우리는 어두워질 때까지 앉아 있었다. 그녀는 이제 그냥 앉아 있는 걸 아주 잘한다.
